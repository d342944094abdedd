/*
 * Runs ConsentService against a scripted consent platform, with a bare TestApp supplying frames,
 * clock and content instead of a full game. The app is created by the first field initialiser,
 * before the constructor registers the configs and builds the service on top of it. Run then
 * starts the consent flow, plays the script's words as platform events and steps frames until the
 * flow ends.
 */
using Korvastil.Engine.Tests;
using Korvastil.Game.Privacy;
using Korvastil.Game.Privacy.Platform;

namespace Korvastil.Game.Tests.Privacy;

public sealed class ConsentPlatformTests : IDisposable
{
    private const string TimedOut = "[CMP] Choice consent flow timed out, continuing boot.";
    private const string OpenTooLong = "[CMP] Choice consent screen open without an answer for too long, continuing boot.";

    /// <summary>
    /// The two limits differ, so the time a run took tells which of them ended it.
    /// </summary>
    private readonly TestApp _app = new(host => host with
    {
        Content = host.Content.With("data/Privacy/PrivacyConfig.json",
            """{ "ChoicePCode": "test", "ChoiceTimeoutSeconds": 1, "ChoiceOpenTimeoutSeconds": 2 }"""),
    });

    private readonly ScriptedChoicePlugin _plugin = new();
    private readonly ConsentService _consent;

    public ConsentPlatformTests()
    {
        KorvastilGame.RegisterLayouts();
        User.Register(new ConfigsService());
        _consent = new ConsentService(new GdprService(), new ChoiceCmpProvider(_plugin));
    }

    private (bool Analytics, bool Ads) Granted =>
        (_consent.IsGranted(ConsentPurpose.Analytics), _consent.IsGranted(ConsentPurpose.AdsPersonalization));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// "Hidden" brings no answer, so the start limit of 1 second ends the wait with consent
    /// granted. In "europe unanswered" the empty consent string is no answer either, and the open
    /// limit of 2 seconds ends it refused. A lone "error" ends the run at once, but after "Visible"
    /// it doesn't: the screen is open and the wait lasts until the open limit.
    /// </summary>
    [Theory]
    [InlineData("us", 0, true, true, null)]
    [InlineData("us no-sale", 0, true, false, null)]
    [InlineData("europe accept", 0, true, true, null)]
    [InlineData("europe reject", 0, false, false, null)]
    [InlineData("Visible Dismissed", 0, true, true, null)]
    [InlineData("error", 0, true, true, "[CMP] Choice error: offline")]
    [InlineData("Hidden", 1, true, true, TimedOut)]
    [InlineData("europe unanswered", 2, false, false, OpenTooLong)]
    [InlineData("Visible error", 2, true, true, OpenTooLong)]
    public void A_first_run_ends_with_the_platforms_verdict(string script, int seconds, bool analytics, bool ads, string? warning)
    {
        Run(script);

        Assert.Equal(seconds, Time.RealElapsed, 0.1);
        Assert.Equal(((analytics, ads), ConsentSource.CertifiedCmp), (Granted, _consent.Data.Source));
        Assert.Equal(warning, _app.Warnings.LastOrDefault());
        // The load handler must be gone once the run is over.
        Assert.False(_plugin.IsTracked);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("error", false)]
    [InlineData("nothing", false)]
    [InlineData("", true)]
    public void A_run_without_a_record_keeps_a_stored_refusal_until_the_platform_answers(string script, bool failsToStart)
    {
        // The refusal is stored before the run, so silence, an error, a null record or a plugin
        // that throws at start must not turn into a grant.
        _consent.SetExplicitDecision(_consent.AllPurposes(granted: false));
        _plugin.FailsToStart = failsToStart;

        Run(script);
        Assert.Equal((false, false), Granted);

        // Reopening completes without waiting for the player, and the "accept" said afterwards
        // must still reach the service, even where the plugin failed to start.
        Assert.True(_consent.OpenPrivacySettingsAsync().IsCompleted);
        _plugin.Say("accept");
        Assert.Equal((1, (true, true)), (_plugin.Reopenings, Granted));
    }

    [Fact]
    public void A_style_passes_on_only_what_is_set()
    {
        var red = new CmpStyle.Palette { TitleTextColor = new Color(1, 0, 0) };
        var expected = new ChoiceColor { TitleTextColor = "#FF0000" };

        // By default the light palette serves both modes, so a dark palette alone yields no style,
        // and a light one fills both slots and turns the DARK theme into AUTO. With
        // UseSinglePalette off, the dark palette and the theme are passed on as set, and the light
        // slot stays null.
        Assert.Null(new CmpStyle { DarkModeColors = red }.BuildChoiceStyle());
        Assert.Equal(
            new ChoiceStyle(ThemeMode.AUTO, expected, expected, null, null),
            new CmpStyle { LightModeColors = red, Theme = ThemeMode.DARK }.BuildChoiceStyle());
        Assert.Equal(
            new ChoiceStyle(ThemeMode.DARK, null, expected, null, "Bold"),
            new CmpStyle { UseSinglePalette = false, DarkModeColors = red, Theme = ThemeMode.DARK, BoldFont = "Bold" }
                .BuildChoiceStyle());
    }

    private void Run(string script)
    {
        // The flow has to start first, since it attaches the handlers; words said earlier would
        // find no listener.
        var run = _consent.EnsureConsentAsync();
        _plugin.Say(script);
        for (var frame = 0; frame < 300 && !run.IsCompleted; frame++)
            _app.Step();
        // Rethrows whatever made the run fail, so a broken flow isn't taken for a finished one.
        run.GetAwaiter().GetResult();
    }
}
