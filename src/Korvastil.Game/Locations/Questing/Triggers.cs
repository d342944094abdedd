namespace Korvastil.Game.Locations.Questing;

public static class Triggers
{
    /// <summary>The trigger itself, or for a blank one the trigger made from its owner's name.</summary>
    public static string OrDefaultFor(string trigger, string ownerName) =>
        string.IsNullOrWhiteSpace(trigger) ? ownerName + User.AutoTriggerSuffix : trigger;
}
