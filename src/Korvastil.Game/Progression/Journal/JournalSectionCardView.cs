/*
 * Fills a card from a section's progress and runs the turn between its two faces. The play button
 * turns it to the back; a tap on the card turns it to the front again or, if the section is
 * locked, is reported instead. TurnAsync folds the sheet, swaps the faces through ShowFace and
 * unfolds it. Cards are reused, so Fill may come in the middle of a turn: it stops the animations
 * and changes _fillId, which tells a turn still waiting for Fold to give up.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Journal;

/// <summary>A section's picture and title, which turns over to its story.</summary>
public sealed class JournalSectionCardView : Component
{
    private JournalEntryState _state;
    private bool _showsBack;
    private bool _flipping;
    private int _fillId;

    public event Action<Node>? OnLockedTap;

    public event Action<JournalMilestone, Node>? OnMilestoneTap;

    public required Label Title { get; init; }
    public required Image Preview { get; init; }
    public required Node Front { get; init; }
    public required Node Back { get; init; }
    public required Label Story { get; init; }
    public required Node CompletedRoot { get; init; }
    public required Node CurrentRoot { get; init; }
    public required Node LockedRoot { get; init; }
    public required JournalSectionProgressView Progress { get; init; }
    public required Button CardButton { get; init; }
    public required Button PlayButton { get; init; }
    public required ScaleAnimationController Fold { get; init; }
    public required ScaleAnimationController Unfold { get; init; }

    public void Fill(string chapterId, JournalSectionProgress section)
    {
        _state = section.State;
        Title.Text = Texts.Of(section.Config.TitleTerm(chapterId));
        Story.Text = Texts.Of(section.Config.StoryTerm(chapterId));
        Preview.Sprite = section.Config.Preview;
        Preview.Grey = _state == JournalEntryState.Locked;

        CompletedRoot.Active = _state == JournalEntryState.Completed;
        CurrentRoot.Active = _state == JournalEntryState.Current;
        LockedRoot.Active = _state == JournalEntryState.Locked;
        // In the other states the bar is hidden, and keeps its old content.
        if (_state == JournalEntryState.Current)
            Progress.Fill(section);

        // Has to change before the stops below: they end the wait in TurnAsync, which then
        // compares this number with the one it started with.
        _fillId++;
        Fold.Stop();
        Unfold.Stop();
        // A turn stopped halfway would leave the sheet narrowed, so it goes back to Fold's
        // starting scale.
        Fold.ResetToStart();
        // A turn that gives up returns without clearing this, and the card would refuse to turn
        // from then on.
        _flipping = false;
        ShowFace(back: false);
    }

    protected override void OnWake()
    {
        CardButton.Clicked += OnCardTap;
        PlayButton.Clicked += () => TurnAsync(toBack: true).Forget();
        Progress.OnMilestoneTap += (milestone, marker) => OnMilestoneTap?.Invoke(milestone, marker);
    }

    private void OnCardTap()
    {
        // On an unlocked card that already shows its front, TurnAsync returns at once and the tap
        // does nothing.
        if (_state == JournalEntryState.Locked)
            OnLockedTap?.Invoke(Node);
        else
            TurnAsync(toBack: false).Forget();
    }

    private async FrameTask TurnAsync(bool toBack)
    {
        if (_flipping || _showsBack == toBack)
            return;
        var fillId = _fillId;
        _flipping = true;
        await Fold.PlayAsync();

        // Stopping an animation also ends the wait for it, and the card may show another section by now.
        if (fillId != _fillId || IsDestroyed)
            return;
        // Fold has just brought the width to 0, so the swap isn't seen.
        ShowFace(toBack);
        await Unfold.PlayAsync();
        _flipping = false;
    }

    private void ShowFace(bool back)
    {
        _showsBack = back;
        Front.Active = !back;
        Back.Active = back;
    }
}
