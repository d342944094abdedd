/*
 * Plants faults in room items, the attic, the starter layout and level rewards, then expects one
 * run of the content check to report them together. A table pairs each edit with a fragment of the
 * fault it must cause, so a new case needs only a new row.
 */
using Korvastil.Tools.Checks;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class RoomRulesTests
{
    [Fact]
    public void Every_trap_is_reported()
    {
        (string File, string Path, string Json, string Fault)[] traps =
        [
            ("Rooms/Items/fern", "Group", "null", "fern.json: No zone accepts its group"),
            ("Rooms/Items/cactus", "Footprint", "[-59, 0, 118, 40]", "cactus.json: Its footprint fits none"),
            ("Rooms/Items/mirror", "Category", "\"Doors\"", "The category Doors has no tab"),
            ("Rooms/Attic", "Zones[0].Rect", "[0, 0, 10, 10]", "bounds of its points: [-1800, -140, 805, 700]"),
            ("Rooms/Attic", "Zones[2].Id", "\"wall_left\"", "More than one of its zones is called \"wall_left\""),
            ("Rooms/RoomCatalogConfig", "StarterLayout[7].Position", "[0, -640]", "trunk is refused in \"floor\": Overlap"),
            ("Progression/LevelsConfig", "Levels.2.Rewards.Rewards", """[["RoomItem", "throne", 1]]""", "no furnishing \"throne\""),
            ("Progression/LevelsConfig", "Levels.8.Rewards.Rewards", "[]", "telescope.json: It is not for sale, and no reward"),
        ];
        // The fold hands the files patched so far to the next row. Values are parsed as JSON,
        // which is why a text carries its own quotes.
        var files = traps.Aggregate(ContentFiles.Shipped, (patched, trap) =>
            patched.Patch($"data/{trap.File}.json", root => root.SelectToken(trap.Path)!.Replace(JToken.Parse(trap.Json))));

        var faults = string.Join('\n', ContentCheck.OfGame(files).Run());

        Assert.All(traps, trap => Assert.Contains(trap.Fault, faults));
    }
}
