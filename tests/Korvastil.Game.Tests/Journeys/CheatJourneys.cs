using Korvastil.Game.Cheats;
using Korvastil.Game.Privacy;

namespace Korvastil.Game.Tests.Journeys;

public sealed class CheatJourneys
{
    [Fact]
    public void Five_quick_clicks_in_the_corner_open_the_panel_over_the_game_and_X_closes_it()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var beneath = Kit.Button("Beneath").At(900, 0);
        Scene.Active.Add(Kit.Screen("Beneath", SortingOrders.Flights).Holding(beneath));

        game.OpenCheats();

        Assert.True(game.Shows("CHEATS"));
        Assert.All(CheatPanel.Entries, entry => Assert.True(game.Shows((entry.Category ?? "General").ToUpperInvariant())));
        Assert.False(game.IsReachable(beneath));
        Assert.Equal("cheat_panel_open", (string?)game.SentEvents().Single(sent => sent.Name == "admin").Parameters["reason"]);
        game.Screenshot("cheats/panel");

        game.Click("X");
        Assert.False(game.Shows("CHEATS"));
        Assert.True(game.IsReachable(beneath));
    }

    [Fact]
    public void The_privacy_cheats_do_what_they_say()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.OpenCheats();
        game.UseCheat("Скинути згоду");
        game.UseCheat("GDPR: ніколи не діє");
        game.Restart();
        Assert.Equal(ConsentSource.NotRequired, User.Require<ConsentService>().Data.Source);

        game.OpenCheats();
        game.UseCheat("GDPR: за гео");
        Assert.Equal(0, GdprService.Override);
        game.UseCheat("GDPR: завжди діє");
        Assert.Equal(1, GdprService.Override);
        game.UseCheat("Відкрити CMP (налаштування)");
        game.Click("X");
        Assert.True(game.WaitForWindow<CmpWindow>().OptionsPage.Active);

        game.Restart();
        Assert.True(game.WaitForWindow<CmpWindow>().MainPage.Active);
    }
}
