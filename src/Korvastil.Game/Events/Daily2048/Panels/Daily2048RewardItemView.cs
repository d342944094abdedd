namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>A reward beside the board: it glows until it is won, and then fades behind a tick.</summary>
public sealed class Daily2048RewardItemView : Daily2048RewardItemViewBase
{
    public required OpacityGroup RewardInfoGroup { get; init; }

    public required Node Glow { get; init; }

    public float CollectedAlpha { get; init; } = 0.5f;

    public override void SetCollected(bool collected)
    {
        base.SetCollected(collected);
        RewardInfoGroup.Alpha = collected ? CollectedAlpha : 1;
        Glow.Active = !collected;
    }
}
