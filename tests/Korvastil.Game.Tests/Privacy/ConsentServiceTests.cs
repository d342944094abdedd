/*
 * Checks consent inside a started game, where the stored record and the region decide at boot
 * whether CmpWindow asks the player. Record and region override are put in place by the set-up,
 * before the boot that reads them. Other tests call GdprService directly for the region rules and
 * its waiting time, or open the settings later and check how the window behaves. Consent is looked
 * up in the running game on each use.
 */
using Korvastil.Engine.Storage;
using Korvastil.Game.Core.BackEnd;
using Korvastil.Game.Privacy;
using Korvastil.Game.Tests.Core;

namespace Korvastil.Game.Tests.Privacy;

public sealed class ConsentServiceTests
{
    /// <summary>
    /// Purpose 0 is listed twice, with state 2 and then state 1. The cases that use it expect
    /// Denied, so the later entry must not undo the refusal.
    /// </summary>
    private const string OldRefusal =
        """{"_version":0,"_source":1,"_purposes":[{"_purpose":0,"_state":2},{"_purpose":0,"_state":1}]}""";

    private static ConsentService Consent => User.Require<ConsentService>();

    /// <summary>
    /// Override 1 asks even though a refusal is stored, and the refusal holds while the question is
    /// open. Override 2 asks nothing and grants only where no refusal is stored. Null purposes and
    /// broken JSON leave the state Unknown and lead to the question. The record with -5 ticks is
    /// accepted without a question, and its date must still come out as UTC.
    /// </summary>
    [Theory]
    [InlineData(1, OldRefusal, true, ConsentState.Denied)]
    [InlineData(2, OldRefusal, false, ConsentState.Denied)]
    [InlineData(2, "", false, ConsentState.Granted)]
    [InlineData(7, """{"_version":1,"_source":2,"_purposes":null}""", true, ConsentState.Unknown)]
    [InlineData(0, "{broken", true, ConsentState.Unknown)]
    [InlineData(0, """{"_version":1,"_source":1,"_decidedAtUtcTicks":-5}""", false, ConsentState.Unknown)]
    public void Boot_asks_only_where_it_must_and_never_overrides_a_refusal(
        int gdprOverride, string stored, bool asks, ConsentState analytics)
    {
        using var game = GameDriver.Start(Saves.None.Then(() =>
        {
            GdprService.Override = gdprOverride;
            Preferences.SetString(ConsentService.PREFS_KEY, stored);
        }));

        Assert.Equal(asks, User.Require<WindowManager>().IsOpen<CmpWindow>());
        Assert.Equal(analytics, Consent.GetState(ConsentPurpose.Analytics));
        Assert.True(Consent.IsGranted(ConsentPurpose.Essential));
        Assert.Equal(DateTimeKind.Utc, Consent.Data.DecidedAtUtc.Kind);
    }

    /// <summary>
    /// "gb" matches in lower case and outside the union, so the country list ignores case; a null
    /// country simply doesn't match.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(false, "gb", true)]
    [InlineData(false, "US", false)]
    [InlineData(false, null, false)]
    public void The_rules_reach_the_union_and_five_more_countries(bool inUnion, string? country, bool applies) =>
        Assert.Equal(applies, GdprService.IsGdprRegion(new GeoData { isInEuropeanUnion = inUnion, countryIso = country }));

    [Fact]
    public void A_location_that_has_arrived_decides_at_once()
    {
        using var server = new TimeServer("""{"resolved":true,"unixMs":1772618400000,"geo":{"countryIso":"US"}}""");
        using var game = GameDriver.Start(server.Reached(Saves.NewPlayer));
        TimeServer.AwaitReply(game, () => User.Require<BackEndService>().TryGetGeo(out _));

        // Result is read without stepping a frame, so the answer has to be there already. The
        // fallback is set to true, so NotApplies can only come from the location.
        Assert.Equal(GdprStatus.NotApplies, new GdprService().ResolveAsync(3, unknownGeoMeansGdpr: true).Result);
    }

    [Fact]
    public void Without_a_location_the_default_decides_once_the_wait_is_over()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        var gdpr = new GdprService();
        var resolving = gdpr.ResolveAsync(1, unknownGeoMeansGdpr: false);
        // 0.9 seconds is still inside the wait of 1 second; the further 0.3 make 1.2 and end it.
        game.RunFor(0.9);
        Assert.False(resolving.IsCompleted);

        game.RunFor(0.3);
        Assert.Equal(GdprStatus.NotApplies, gdpr.Status);
    }

    [Fact]
    public void Quitting_at_the_question_decides_nothing_and_loads_nothing()
    {
        using var game = GameDriver.Start(Saves.None);
        game.WaitForWindow<CmpWindow>();

        game.Restart();

        game.WaitForWindow<CmpWindow>();
        // With no snapshot written after two starts, no scene was loaded behind the question.
        Assert.Empty(game.Files.List("SceneSnapshots"));
    }

    [Fact]
    public void Any_button_can_be_made_to_open_the_settings()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var button = Kit.Button(CmpLocKeys.SETTINGS_ENTRY).With(new PrivacySettingsButton());
        // One above the HUD's sorting order, so that the click lands on this button and not on the
        // HUD.
        Scene.Active.Add(Kit.Screen("Menu", SortingOrders.Hud + 1).Holding(button));

        game.Click(button);

        Assert.True(game.WaitForWindow<CmpWindow>().OptionsPage.Active);
    }

    [Fact]
    public void Without_a_window_layer_the_window_brings_its_own_canvas_and_backdrop()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        WindowsLayerContainer.Get(WindowLayer.Overlay)!.Node.Destroy();
        // The destroyed layer needs a frame to disappear before the window looks for it.
        game.Step();

        // The task runs until the player answers, so it isn't awaited here.
        Consent.OpenPrivacySettingsAsync().Forget();

        var window = game.WaitForWindow<CmpWindow>();
        Assert.Equal(Screen.Width, window.StandaloneBackdrop.ScreenRect.Width, 0.1f);
        Assert.True(window.StandaloneBackdrop.Active);
    }

    [Fact]
    public void A_cancelled_wait_leaves_the_window_to_its_player()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        using var giveUp = new CancellationTokenSource();
        var waiting = Consent.OpenPrivacySettingsAsync(giveUp.Token);
        game.WaitForWindow<CmpWindow>();

        // Cancelling ends only the caller's wait: the window stays open, and its button still
        // works and closes it.
        giveUp.Cancel();

        Assert.IsType<OperationCanceledException>(waiting.Exception);
        game.Click("Accept all");
        game.WaitForNoWindow();
    }
}
