namespace Korvastil.Game.Analytics;

/// <summary>A tester's tool was used, which also marks the player as an admin.</summary>
public sealed class AnalyticsEventAdmin : AnalyticsEvent
{
    public AnalyticsEventAdmin(string reason) : base("admin")
    {
        AddParam("reason", reason);
    }

    public override void SetUserProperties(IAnalyticsParamsHolder target) => target.AddParam("Admin", true);
}
