/*
 * Plays a hidden-object search in a zoom, closes it in the middle of a find and opens it again.
 * The second round must list the same first items and still lead to the trigger that completes the
 * quest.
 */
using Korvastil.Game.Locations.HiddenObjects;
using Korvastil.Game.Locations.Zooms;
using static Korvastil.Game.Tests.Locations.TestLocation;

namespace Korvastil.Game.Tests.Locations;

public sealed class HiddenObjectTests
{
    private const string Waiting = """{ "Name": "wait", "CompletionTrigger": "done" }""";

    /// <summary>
    /// Lays the items three units apart from x = -6, so four stand at -6, -3, 0 and 3. With three
    /// slots the fourth is not listed at first.
    /// </summary>
    private static string Shelf(int items) => $$"""
        "Zooms": [{ "Name": "Shelf", "Objects": [{{string.Join(", ", Enumerable.Range(0, items).Select(i =>
            $$"""{ "Name": "find{{i}}", "Sprite": "locations/inn-yard/search/boot", "Position": [{{3 * i - 6}}, 0], "Find": "Regular" }"""))}}],
          "CloseButton": [6.7, 4.7], "OnCloseTrigger": "done", "Search": { "Slots": 3 } }]
        """;

    [Fact]
    public void A_search_closed_during_a_find_starts_afresh_and_can_still_be_finished()
    {
        using var game = Start(Waiting, Shelf(4));
        var zooms = User.Require<ZoomController>();
        zooms.OpenZoom("Shelf");
        var search = game.WaitForZoom().Node.Require<HiddenObjectGame>();
        var listed = search.Slots[0].Item!;
        game.ClickInWorld(listed);
        // Closes the zoom right after the click, before the find has had time to finish.
        search.Node.Require<Zoom>().Close();
        game.WaitUntil(() => !zooms.IsAnyZoomVisible());

        zooms.OpenZoom("Shelf");
        game.RunFor(2);
        Assert.Equal(["find0", "find1", "find2"], search.Slots.Select(slot => slot.Item?.Name));
        Assert.All(search.Node.GetAllInChildren<HiddenObjectItem>(includeInactive: true), item => Assert.True(item.Node.IsActive));
        game.FinishZoom();
        game.WaitUntil(() => Quests.IsCompleted("wait"));
    }
}
