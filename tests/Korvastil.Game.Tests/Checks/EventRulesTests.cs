/*
 * Checks the rules for the game's events, such as their dates, reward tracks, exchanges and
 * trigger conditions. Each case replaces one value in an event's shipped file, runs the game's
 * full check and looks for the expected message among the faults.
 */
using Korvastil.Tools.Checks;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class EventRulesTests
{
    /// <summary>
    /// For example, a MaxProgress of 150 leaves a reward beyond the end of its track, where it
    /// could not be earned.
    /// </summary>
    [Theory]
    [InlineData("SweetSnacks", "Dates[0].End", """{ "Day": 15, "EveryYear": false }""", "fixed year")]
    [InlineData("SweetSnacks", "Dates[0].Start", """{ "Day": 20 }""", "out of order")]
    [InlineData("SweetSnacks", "WindowIntro", "\"Rewards\"", "can't announce")]
    [InlineData("SweetSnacks", "Rewards[0].Rewards[1].Progress", "5", "Thresholds must rise")]
    [InlineData("SweetSnacks", "Rewards[1].MaxProgress", "150", "beyond the track's maximum")]
    [InlineData("SweetSnacks", "CustomLogic.Exchanges", "[]", "toffee has no exchange pair")]
    [InlineData("SweetSnacks", "CustomLogic.Exchanges[3][0]", "\"Merge/Items/snacks_spicy/chilli\"", "chilli would not feed")]
    [InlineData("DailyBonus", "Rewards[0].MaxProgress", "0", "month track needs a maximum")]
    [InlineData("RetentionEvent", "CustomLogic.Lines[0].StartElement", "\"Merge/Items/bakery/bun\"", "not in the chain")]
    [InlineData("RetentionEvent", "TriggerCondition.Children[1].Children[2].LineId", "\"tea\"", "must name each of its lines")]
    public void A_fault_is_reported(string eventName, string path, string json, string expected)
    {
        // The replacement is parsed as JSON, so a text needs its own quotes inside the C# string.
        var files = ContentFiles.Shipped
            .Patch($"data/Events/{eventName}.json", root => root.SelectToken(path)!.Replace(JToken.Parse(json)));

        // One matching fault is enough, as the full set of rules may report the same change in
        // several ways.
        Assert.Contains(ContentCheck.OfGame(files).Run(), fault => fault.ToString().Contains(expected));
    }
}
