/*
 * Draws one chapter's round icon from its progress, and reports taps on the icon and on its gift.
 * Fill sets all the marks but the selection from one JournalChapterProgress and keeps the index
 * that both events pass on. The list reuses icons, so Fill must overwrite whatever the previous
 * chapter left. The selection is set apart from it, through SetSelected.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalChapterIconView : Component
{
    private int _index;

    public event Action<int>? OnSelect;

    public event Action<int, Node>? OnGiftTap;

    public required Button Button { get; init; }
    public required Image Portrait { get; init; }
    public required Node CompletedMark { get; init; }
    public required Node LockedMark { get; init; }
    public required Node CurrentRoot { get; init; }
    public required FillAnimationController Ring { get; init; }
    public required Node SelectedMark { get; init; }
    public required Button GiftButton { get; init; }

    /// <summary>Draws the eye to a gift that can be claimed.</summary>
    public required Node ClaimMarker { get; init; }

    public void Fill(JournalChapterProgress chapter)
    {
        var isLocked = chapter.State == JournalEntryState.Locked;
        // The click handlers read this field at the moment of the tap, so a refilled icon reports
        // its new chapter.
        _index = chapter.Index;
        Portrait.Sprite = isLocked ? chapter.Config.PortraitLocked : chapter.Config.Portrait;
        CompletedMark.Active = chapter.State == JournalEntryState.Completed;
        LockedMark.Active = isLocked;
        CurrentRoot.Active = chapter.State == JournalEntryState.Current;
        Ring.Snap(chapter.Fraction);
        // An unlocked chapter shows its gift before it can be claimed, and hides it once it has
        // been.
        GiftButton.Node.Active = !isLocked && !chapter.GiftClaimed && chapter.Config.Gift.Count > 0;
        ClaimMarker.Active = chapter.CanClaimGift;
    }

    public void SetSelected(bool selected) => SelectedMark.Active = selected;

    protected override void OnWake()
    {
        Button.Clicked += () => OnSelect?.Invoke(_index);
        GiftButton.Clicked += () => OnGiftTap?.Invoke(_index, GiftButton.Node);
    }
}
