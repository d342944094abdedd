/*
 * Shows a reward's icon and amount with a tick once collected; subclasses extend SetCollected with
 * their own marks.
 */
namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>The reward at a marker of a progress bar.</summary>
public abstract class Daily2048RewardItemViewBase : Component
{
    public required Image RewardIcon { get; init; }

    public required Label RewardCountText { get; init; }

    public required Node CheckMark { get; init; }

    public virtual void Initialize(Sprite? icon, int count)
    {
        RewardIcon.Sprite = icon;
        RewardCountText.Text = $"+{count.ToText()}";
        // Runs the subclass's override too, so glow or cross also start in the uncollected state.
        SetCollected(false);
    }

    public virtual void SetCollected(bool collected) => CheckMark.Active = collected;
}
