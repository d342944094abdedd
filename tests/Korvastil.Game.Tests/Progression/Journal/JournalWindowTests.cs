/*
 * Opens the journal on a patched chapter and checks the second page's percentage and where its
 * milestone markers sit along the bar.
 */
using Korvastil.Game.Progression.Journal;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Progression.Journal;

public sealed class JournalWindowTests
{
    [Fact]
    public void The_page_in_progress_shows_its_whole_percent_and_a_milestone_past_the_end_sits_at_the_end()
    {
        // The second page keeps three of its quests; its last milestone is placed after six.
        var content = ContentFiles.Shipped.Patch("data/Progression/Journal/InnYard.json", chapter =>
        {
            ((JArray)chapter.SelectToken("Sections[1].Quests")!).RemoveAt(3);
            chapter.SelectToken("Sections[1].Milestones[1].AfterQuests")!.Replace(6);
        });
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_shutters") with { Content = content });
        game.OpenJournal();

        var page = Scene.FindAll<JournalSectionCardView>()[1];
        // One of three quests is done: 33.3 is shown without its fraction.
        Assert.Equal("33%", page.Progress.Percent.PlainText);
        var markers = page.Progress.MarkersRoot.GetAllInChildren<JournalMilestoneMarkerView>();
        // The first marker stands after 2 of 3 quests. The last would be at 6 / 3 = 2 and is held
        // at 1, the end of the bar.
        Assert.Equal([2 / 3f, 1], markers.Select(marker => marker.Node.AnchorMin.X));
        // Equal minimum and maximum anchors pin the marker to a point, so it doesn't stretch with
        // the bar.
        Assert.All(markers, marker => Assert.Equal(marker.Node.AnchorMin.X, marker.Node.AnchorMax.X));
    }
}
