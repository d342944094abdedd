/*
 * Checks the texts of countdowns and of the daily 2048 game in English and Ukrainian, each at its
 * own screen size. Both tests take their expected strings from LabelsByLanguage, start in one
 * language, switch to the other with the label on screen, then switch back before they go on.
 * AssertAllFit closes each stage with a screenshot and a check that no visible label outgrows its
 * space.
 */
using Korvastil.Engine.Text.Localization;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.InfoPanel;

namespace Korvastil.Game.Tests.Journeys;

// The labels that code writes itself, in the language the player chose, and in the other after a switch.
public sealed partial class FirstHourJourneys
{
    /// <summary>
    /// The values whose names start with Other are what the same labels must read after the switch
    /// to that language.
    /// </summary>
    public sealed record Labels(
        string Language, string Other, int Width, int Height, string HoursLeft, string MinutesLeft, string OtherHoursLeft,
        string Chance, string Collected, string OtherChance, string LeaveQuestion);

    /// <summary>
    /// The rows mirror each other: what one expects after its switch is what the other expects from
    /// the start, so a changed wording has to be edited in both.
    /// </summary>
    public static TheoryData<Labels> LabelsByLanguage =>
    [
        new Labels(
            "en", "uk", 1600, 900, "1h 02m", "2m 05s", "1г 02м", "Chance to win:", "Collected", "Шанс отримати:",
            "Are you sure you want to leave? You can't come back until tomorrow."),
        new Labels(
            "uk", "en", 1024, 768, "1г 02м", "2м 05с", "1h 02m", "Шанс отримати:", "Отримано", "Chance to win:",
            "Ви точно хочете вийти? Ви не зможете повернутись до завтра"),
    ];

    [Theory]
    [MemberData(nameof(LabelsByLanguage))]
    public void A_waiting_generator_and_an_opening_chest_count_down_in_the_players_language(Labels labels)
    {
        using var game = GameDriver.Start(Saves.FreePlay.InLanguage(labels.Language)
            .WithBoard((0, 0, "anvil"), (0, 1, "timed_chest")) with { ScreenSize = new(labels.Width, labels.Height) });
        var anvil = GeneratorAt(game, 0, 0);
        // With one drop left, using the cell spends it and sets the generator charging, which
        // brings up the timer.
        anvil.AvailableToDrop = 1;
        game.UseCell(0, 0);
        var skip = game.Find<ElementSkipChargeController>();
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; half a second later 3724.5 remain, and
        // the long form shows hours and minutes only.
        anvil.MinDropChargeTime.Value = 3725;
        game.RunFor(0.5);
        Assert.Equal(labels.HoursLeft, skip.TimerLabel.Text);
        AssertAllFit(game, $"labels/charging-{labels.Language}");

        // Half a second from the next whole one, so that it is the switch and not the countdown that rewrites the label.
        anvil.MinDropChargeTime.Value = 3725.5f;
        Languages.Select(labels.Other);
        // A single frame is all the label gets to change its language.
        game.Step();
        Assert.Equal(labels.OtherHoursLeft, skip.TimerLabel.Text);
        Languages.Select(labels.Language);

        game.UseCell(0, 1);
        var chest = GeneratorAt(game, 0, 1);
        Assert.True(chest.IsOpening);
        // A time of its own, so that the short form is read at a known value and not at the clock's.
        chest.RemainingTime.Value = 125.5f;
        // 125.5 seconds read as 2 minutes and 5 seconds. No frame runs after the assignment, so
        // setting the value must itself rewrite the label, on the same controller that served the
        // anvil.
        Assert.Equal(labels.MinutesLeft, skip.TimerLabel.Text);
        AssertAllFit(game, $"labels/opening-{labels.Language}");
    }

    [Theory]
    [MemberData(nameof(LabelsByLanguage))]
    public void The_daily_games_captions_and_its_question_on_leaving_are_in_the_players_language(Labels labels)
    {
        using var game = GameDriver.Start(Saves.FreePlay.InLanguage(labels.Language).Holding(CurrencyType.Energy, 500)
            with { ScreenSize = new(labels.Width, labels.Height) });
        // The page is kept, because its caption is read again once the game's window has been
        // destroyed.
        var page = game.Open2048Page();
        Assert.Equal(labels.Chance, page.MaxRewardTitle.Text);
        AssertAllFit(game, $"labels/daily2048-chance-{labels.Language}");
        Languages.Select(labels.Other);
        game.Step();
        Assert.Equal(labels.OtherChance, page.MaxRewardTitle.Text);
        Languages.Select(labels.Language);
        game.Step();

        var window = game.Play2048();
        var panel = window.ConfirmExitView;
        // Closing in mid-game only raises the question; the stay button then has to hide the
        // panel, as its return is the sign of game over below.
        game.Click(window.CloseButton);
        Assert.Equal((labels.LeaveQuestion, true), (panel.MessageText.Text, panel.StayButton.Node.IsActive));
        AssertAllFit(game, $"labels/daily2048-leaving-{labels.Language}");
        game.Click(panel.StayButton);

        // The same panel and question serve a finished game, now with the continue button offered.
        game.SwipeUntil(() => panel.Root.IsActive);
        Assert.Equal((labels.LeaveQuestion, true), (panel.MessageText.Text, panel.ContinueButton.Node.IsActive));
        AssertAllFit(game, $"labels/daily2048-game-over-{labels.Language}");
        // Both buttons are clicked twice, and the reward must still end in a destroyed window and
        // the collected caption.
        game.DoubleClick(panel.ExitButton);
        game.DoubleClick(panel.CollectButton);
        game.WaitUntil(() => window.IsDestroyed);
        Assert.Equal(labels.Collected, page.MaxRewardTitle.Text);
        AssertAllFit(game, $"labels/daily2048-collected-{labels.Language}");
    }

    /// <summary>
    /// Assert.IsType wants exactly this type, so an empty cell or another kind of element fails
    /// here and not later in the test.
    /// </summary>
    private static GeneratorBoardElement GeneratorAt(GameDriver game, int row, int column) =>
        Assert.IsType<GeneratorBoardElement>(game.ElementAt(row, column));

    private static void AssertAllFit(GameDriver game, string screen)
    {
        // This half second also runs down any countdown on screen, so exact times have to be
        // asserted before the call.
        game.RunFor(0.5);
        game.Screenshot(screen);
        // Compares the texts and not the labels, so that a failure prints the words that did not
        // fit.
        Assert.Empty(game.VisibleLabels().Where(label => !label.Fits).Select(label => label.Text));
    }
}
