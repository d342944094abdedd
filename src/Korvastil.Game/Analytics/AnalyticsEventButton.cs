namespace Korvastil.Game.Analytics;

/// <summary>A control was used; <c>button</c> names the window and <c>param</c> the action.</summary>
public sealed class AnalyticsEventButton : AnalyticsEvent
{
    public AnalyticsEventButton(string button, string param) : base("button")
    {
        AddParam("button", button);
        AddParam("param", param);
    }
}
