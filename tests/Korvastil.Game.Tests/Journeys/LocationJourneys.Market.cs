/*
 * Plays the market chapter on top of the helpers shared by the partial class: the walk through its
 * quests, the mended scene after a restart, the dialogue log, the journal and the brick puzzle.
 * StartAt puts the save at a quest, and the tests then act by taps and drags and look sprites up
 * by name to see what the scene shows.
 */
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Progression.Journal;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class LocationJourneys
{
    /// <summary>
    /// Demands exactly one sprite of that name and throws on none or several, whereas IsShown
    /// simply answers false when there is none.
    /// </summary>
    private static SpriteRenderer Drawing(string objectName) =>
        Scene.FindAll<SpriteRenderer>().Single(sprite => sprite.Name == objectName);

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_market_follows_the_yard_and_is_mended_for_good(string language, int width, int height)
    {
        using var game = StartAt("yard_leave", coins: 5400, On(language, width, height));
        game.PlayQuest();
        game.WaitUntil(() => IsShown("fountain-broken"));
        // WalkTo stops with market_leave active but unplayed, so the restarts below come back to
        // the market and the quest can be finished at the end.
        WalkTo(game, "market_leave", $"market/{language}");

        game.Restart();
        game.OpenZone();
        game.RunFor(3);
        Assert.DoesNotContain(Scene.FindAll<SpriteRenderer>(), sprite => sprite.Name.Contains("-broken"));
        Assert.Equal((1, 1), (Drawing("flame-1").Color.A, Drawing("flame-4").Color.A));
        Assert.Equal(-21, Drawing("ferry").Node.WorldPosition.X, 0.2f);
        foreach (var view in new[] { "middle", "lake" })
        {
            // The drag is given in fractions of the screen so that it suits both sizes; pulling to
            // the right moves the view to the left.
            game.Drag(new Vector2(width * 0.3f, height * 0.7f), new Vector2(width * 0.55f, height * 0.7f));
            game.WaitForCamera();
            game.Screenshot($"market/{language}-mended-{view}");
        }

        game.Restart();
        // Taken before the click so that the same instance is asked afterwards, even though this
        // quest ends the chapter.
        var quests = Quests;
        game.Click(game.OpenZone().ZoneIcon);
        Assert.True(quests.IsCompleted("market_leave"));
    }

    [Theory]
    [InlineData("market_search_talk")]
    [InlineData("market_page_talk")]
    public void A_line_with_a_picture_fits_the_log(string quest)
    {
        using var game = StartAt(quest, setup: On("uk", 1024, 768));
        var line = game.WaitForLine();
        game.RunFor(0.6);
        game.Screenshot($"market/{quest}");
        // The lower corner of the picture is the part that would be cut off if the log had not
        // scrolled far enough.
        Assert.True(game.Find<DialoguePortraitsUI>().ScrollRect.Node.ContainsScreenPoint(line.ImageImage.Node.ScreenRect.Min));
    }

    [Fact]
    public void A_tap_on_the_log_itself_goes_on()
    {
        using var game = StartAt("market_sweep_talk");
        // Taps the middle of the text itself, since the log must not swallow a tap that is meant
        // to continue.
        game.Click(game.WaitForLine().Text.Node.ScreenRect.Center);
        Assert.Equal("MarketSquare/market_sweep_talk/2", game.WaitForLine().GetText());
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_markets_chapter_can_be_read(string language, int width, int height)
    {
        using var game = StartAt("market_page", setup: On(language, width, height).AtQuest("yard_leave"));
        game.OpenJournal();
        game.RunFor(1);
        game.Screenshot($"market/journal-{language}");
        foreach (var card in Scene.FindAll<JournalSectionCardView>().Take(3))
        {
            game.Click(card.PlayButton);
            // The text is on the back of the card, so its labels are measured only after the card
            // has turned.
            game.WaitUntil(() => card.Back.Active);
            game.RunFor(0.5);
            Assert.All(card.Back.GetAllInChildren<Label>(), label => Assert.True(label.Fits, label.Text));
        }
        Assert.True(game.Shows(Texts.Of("Journal/market-square/believed/Story")));
    }

    [Fact]
    public void Two_taps_pull_the_brick_from_the_oven()
    {
        using var game = StartAt("market_page");
        game.Click(game.OpenZone().ZoneIcon);
        game.WaitForZoom();
        game.Screenshot("market/brick");
        game.ClickInWorld(Drawing("brick").Node);
        game.RunFor(0.5);
        // The first tap must not release the page yet; half a second later it is still hidden, and
        // only the second tap brings it out.
        Assert.False(IsShown("page"));
        game.ClickInWorld(Drawing("brick").Node);
        game.RunFor(0.9);
        Assert.True(IsShown("page"));
        game.RunFor(1.5);
        game.Screenshot("market/page");
    }
}
