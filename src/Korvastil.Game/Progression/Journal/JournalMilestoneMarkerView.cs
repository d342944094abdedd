/*
 * Draws one milestone as a gift until it is reached and as a tick afterwards. Fill keeps the
 * milestone, so that a tap can report it with this marker's node.
 */
namespace Korvastil.Game.Progression.Journal;

public sealed class JournalMilestoneMarkerView : Component
{
    private JournalMilestone? _milestone;

    public event Action<JournalMilestone, Node>? OnTap;

    public required Button Button { get; init; }
    public required Node GiftIcon { get; init; }
    public required Node CheckIcon { get; init; }

    public void Fill(JournalMilestone milestone, bool isReached)
    {
        _milestone = milestone;
        GiftIcon.Active = !isReached;
        CheckIcon.Active = isReached;
        Button.Interactable = !isReached;
    }

    protected override void OnWake() => Button.Clicked += OnClicked;

    private void OnClicked()
    {
        // Before the first Fill there is nothing to report, and a tap is ignored.
        if (_milestone is not null)
            OnTap?.Invoke(_milestone, Node);
    }
}
