/*
 * Plays the 2048 game under the tutorial overlay and checks that its lesson shows an intro, a
 * horizontal swipe, a vertical swipe and a final note in that order. NewTo2048 builds a save with
 * the core and meta lessons done, so the event center lesson isn't held up by them. Both tests
 * drive the board through GameDriver and read the current step through Active2048Step.
 */
using Korvastil.Game.Tutorials;
using static Korvastil.Game.Tutorials.EventCenterTutorialIds;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class TutorialJourneys
{
    /// <summary>
    /// Falls back to None when there is no manager, no active step or a step of another lesson.
    /// </summary>
    private static EventCenterTutorialIds Active2048Step =>
        TutorialManager.Instance?.ActiveStep is { Key: TutorialKey.EventCenter } step ? (EventCenterTutorialIds)step.Id : None;

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    [InlineData("uk", 2560, 1080)]
    public void The_first_2048_game_teaches_two_swipes(string language, int width, int height)
    {
        using var game = GameDriver.Start(NewTo2048().InLanguage(language) with { ScreenSize = new(width, height) });
        game.Open2048Page();
        var middle = game.Play2048().BoardController.Node.ScreenRect.Center;
        var start = game.Tiles2048();
        Assert.Equal([new(0, 0), new(1, 0)], start.Keys);
        Expect(Daily2048Intro);
        game.Click(middle);

        Expect(Daily2048Horizontal);
        game.Click(middle);
        // The lesson wants a horizontal swipe here, so a vertical one must leave the tiles as they
        // were.
        game.Swipe(-Vector2.UnitY);
        Assert.Equal(start, game.Tiles2048());
        game.Swipe(Vector2.UnitX);
        Assert.Contains(new Vector2Int(3, 0), game.Tiles2048().Keys);

        Expect(Daily2048Vertical);
        // This swipe should be ignored, leaving the tile in column 3 for the next one to carry
        // from (3, 0) to (3, 3).
        game.Swipe(-Vector2.UnitX);
        game.Swipe(-Vector2.UnitY);
        Assert.Contains(new Vector2Int(3, 3), game.Tiles2048().Keys);

        Expect(Daily2048Final);
        game.Click(middle);
        game.RunFor(0.5);
        Assert.Equal(None, Active2048Step);
        // Merging keeps the sum of a 2048 board, so a larger sum means the swipe was played and
        // brought a new tile.
        var sum = game.Tiles2048().Values.Sum();
        game.Swipe(Vector2.UnitY);
        Assert.True(game.Tiles2048().Values.Sum() > sum);

        void Expect(EventCenterTutorialIds step)
        {
            game.RunFor(1.2);
            Assert.Equal(step, Active2048Step);
            game.Screenshot($"tutorials/{step}-{width}");
        }
    }

    [Fact]
    public void A_2048_lesson_that_was_cut_short_goes_on_in_the_next_game()
    {
        using var game = GameDriver.Start(NewTo2048());
        game.Open2048Page();
        var window = game.Play2048();
        game.Click(window.BoardController.Node.ScreenRect.Center);
        game.WaitUntil(() => Active2048Step == Daily2048Horizontal);
        window.CloseWindow();
        game.WaitUntil(() => window.IsDestroyed);
        Assert.Equal(None, Active2048Step);

        game.ShiftClock(TimeSpan.FromDays(1));
        game.Play2048();
        // The horizontal step was on screen when the window closed and isn't repeated, although no
        // swipe was made.
        Assert.Equal(Daily2048Vertical, Active2048Step);
        game.Swipe(-Vector2.UnitY);
        Assert.Equal(Daily2048Final, Active2048Step);
    }

    private static GameSetup NewTo2048() => Saves.FreePlay.Then(() =>
    {
        var save = User.Require<TutorialSave>();
        save.TutorialsEnabled = true;
        foreach (var id in Enum.GetValues<CoreTutorialIds>())
            save.Complete(TutorialKey.Core, (int)id);
        foreach (var id in Enum.GetValues<MetaTutorialIds>())
            save.Complete(TutorialKey.Meta, (int)id);
    });
}
