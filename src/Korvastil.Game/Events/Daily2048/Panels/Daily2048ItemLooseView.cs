namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>A reward on the exit panel: ticked if it is won, and crossed if leaving forfeits it.</summary>
public sealed class Daily2048ItemLooseView : Daily2048RewardItemViewBase
{
    public required Node CrossMark { get; init; }

    public override void SetCollected(bool collected)
    {
        base.SetCollected(collected);
        CrossMark.Active = !collected;
    }
}
