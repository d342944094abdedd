using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Events.Retention;

/// <summary>An item of the chain, which is a silhouette until it is discovered.</summary>
public sealed class RetentionThresholdView : ThresholdView
{
    public required Image ItemIcon { get; init; }

    public Color LockedColor { get; init; } = Color.Black;

    public Color UnlockedColor { get; init; } = Color.White;

    public void SetIcon(Sprite? icon) => ItemIcon.Sprite = icon;

    public override void SetUnlocked(bool unlocked) => ItemIcon.Color = unlocked ? UnlockedColor : LockedColor;
}
