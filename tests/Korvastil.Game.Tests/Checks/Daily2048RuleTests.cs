/*
 * Checks that the content checker notices settings that would break the Daily2048 event or its
 * tutorial. The traps are all patched into one copy of the shipped content, the game's full check
 * runs once, and each expected fault is then looked for in the joined report.
 */
using Korvastil.Tools.Checks;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class Daily2048RuleTests
{
    [Fact]
    public void Every_trap_is_reported()
    {
        (string File, string Path, string Json, string Fault)[] traps =
        [
            ("Events/Daily2048", "InactivePrefab", "null", "both its active and its inactive preview"),
            ("Events/Daily2048Config", "TileStates[0]", """{ "Number": 2, "HasReward": true }""", "first level is never reached"),
            ("Events/Daily2048Config", "TileStates[2].Number", "4", "numbers must rise"),
            ("Events/Daily2048Config", "TileStates[5].Reward[1]", "\"Ruby\"", "must be of one currency"),
            ("Events/Daily2048Config", "ContinueRemoveCount", "0", "leaves the board blocked"),
            ("Tutorial/Steps/Daily2048Horizontal", "AdvanceOnTap", "true", "Only the swipe may end this step"),
            ("Tutorial/Steps/Daily2048Vertical", "SlideOffset", "[0, 640]", "must slide down the screen"),
        ];
        // Each patch works on the result of the one before, so several traps can share a file. A
        // path that selects nothing gives null and makes the test throw instead of passing
        // unnoticed.
        var files = traps.Aggregate(ContentFiles.Shipped, (patched, trap) =>
            patched.Patch($"data/{trap.File}.json", root => root.SelectToken(trap.Path)!.Replace(JToken.Parse(trap.Json))));

        var faults = string.Join('\n', ContentCheck.OfGame(files).Run());

        // Looks for each text anywhere in the report, so additional faults caused by the combined
        // traps do no harm.
        Assert.All(traps, trap => Assert.Contains(trap.Fault, faults));
    }
}
