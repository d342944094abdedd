/*
 * Checks that analytics events leave the game only as far as the player's consent allows, and that
 * the consent window and the terms strip behave over restarts. Events sent before a decision wait
 * in a buffer; granting analytics releases them in order and refusing drops them. Tests send
 * numbered events with Report and read back with Reported which ones arrived. Decisions are kept
 * in the preferences and the accepted terms version in the save, so several tests restart to prove
 * that they are read again.
 */
using Korvastil.Engine.Storage;
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Privacy;
using Korvastil.Game.Privacy.Terms;
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.Tests.UI;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Tests.Journeys;

public sealed class PrivacyJourneys
{
    private static ConsentService Consent => User.Require<ConsentService>();

    /// <summary>Past the intro, but never asked.</summary>
    private static GameSetup Undecided => Saves.FreePlay.Then(() => Consent.ResetConsent());

    [Fact]
    public void Accepting_on_the_first_start_goes_on_reports_the_session_and_is_remembered()
    {
        using var game = GameDriver.Start(Saves.None with { OnDisk = true });
        var window = game.WaitForWindow<CmpWindow>();
        // The first question offers no way out without an answer, and nothing may be sent while it
        // is open.
        Assert.False(window.CloseButton.Node.IsActive);
        Assert.Empty(game.SentEvents());

        game.Reach(window.AcceptAllButton);
        game.Click(window.BodyText.FindLink("privacy")!.Value);
        game.Click(window.BodyText.FindLink("terms")!.Value);
        Assert.Equal(["https://korvastil.example.org/privacy", "https://korvastil.example.org/terms"], game.OpenedLinks);

        // The second click of the pair must not save a second decision, which the single log line
        // below proves.
        game.DoubleClick(window.AcceptAllButton);
        game.WaitForState<VideoState>();
        Assert.Single(game.Log.Infos, line => line.StartsWith("[Consent] Decision saved: "));
        // Compares the stored text exactly, so renaming a field or reordering the purposes fails
        // here. Only the time varies and is taken from the service. With two dollar signs a value
        // needs double braces, and single ones stay plain JSON.
        Assert.Equal(
            """{"_version":1,"_source":1,"_purposes":[{"_purpose":2,"_state":1},{"_purpose":0,"_state":1},"""
            + $$"""{"_purpose":1,"_state":1}],"_decidedAtUtcTicks":{{Consent.Data.DecidedAtUtc.Ticks}}}""",
            Preferences.GetString("privacy_consent"));
        Assert.Equal(
            """{"session_num":1,"retention_days":0,"active_days":1,"xp_level":0,"has_quest":""}""",
            SaveJson.Serialize(game.SentEvents().Single(sent => sent.Name == "session_start").Parameters));

        game.Restart();
        Assert.False(User.Require<StateMachineScene>().IsInState<BootState>());
        // Sent events add up over restarts: one session start from before and one from after make
        // 2.
        Assert.Equal(2, game.SentEvents().Count(sent => sent.Name == "session_start"));
    }

    [Fact]
    public void After_rejecting_no_event_reaches_either_file()
    {
        using var game = GameDriver.Start(Undecided.WithBoard(
            (3, 3, "golden_carp"), (3, 4, "golden_carp"), (0, 0, "anvil")));
        // Events that went out while the save was being arranged are counted here and skipped at
        // the end, so only those after the question matter.
        var arranged = game.SentEvents().Count;
        game.Click("Reject all");
        game.WaitForState<MergeState>();
        game.DragCell(3, 3, 3, 4);
        Assert.Equal("sturgeon_king", game.ItemAt(3, 4));
        game.OpenSettings();

        // The second half plays on after a restart, because a refusal that was only held in memory
        // would let events out again.
        game.Restart();
        game.WaitForState<MergeState>();
        var anvil = Assert.IsType<GeneratorBoardElement>(game.ElementAt(0, 0));
        // Gives the generator exactly one drop so that using it must work. The free cell it fills
        // proves that the play really happened and that silence is not just inactivity.
        anvil.AvailableToDrop = 1;
        var freeCells = game.Board.FreeCellCount;
        game.UseCell(0, 0);
        Assert.Equal(freeCells - 1, game.Board.FreeCellCount);

        Assert.Empty(game.SentEvents().Skip(arranged));
        Assert.Contains(game.Log.Infos, line => line.StartsWith("[Analytics] Consent denied, dropped pending events: "));
    }

    [Fact]
    public void Analytics_alone_can_be_allowed_and_later_switched_off_in_the_settings()
    {
        using var game = GameDriver.Start(Undecided);
        game.Click("Manage options");
        game.Click("Back");
        Assert.True(game.Shows("We value your privacy"));
        game.Click("Manage options");
        // The rows are essential, analytics and ads. Before any choice only the essential one is
        // on.
        Assert.Equal([true, false, false], Switches());
        game.Click(Row(game, ConsentPurpose.Analytics).Toggle);
        game.Click("Save my choices");
        game.WaitForState<MergeState>();
        Assert.Equal(ConsentState.Denied, Consent.GetState(ConsentPurpose.AdsPersonalization));
        Report(1);

        var settings = OpenSettings(game);
        Assert.Equal([true, true, false], Switches());
        // Both halves must be false: the essential switch cannot be operated, and the options
        // opened from the settings have no first page to go back to.
        Assert.False(game.IsReachable(Row(game, ConsentPurpose.Essential).Toggle) || settings.BackButton.Node.IsActive);
        game.Click(Row(game, ConsentPurpose.Analytics).Toggle);
        // Closing without saving throws the changed switch away, so event 2 still arrives. The
        // same change followed by a save stops event 3.
        game.Click(settings.CloseButton);
        game.WaitForWindow<SettingsWindow>();
        Report(2);

        OpenSettings(game);
        game.Click(Row(game, ConsentPurpose.Analytics).Toggle);
        game.Click("Save my choices");
        game.WaitForWindow<SettingsWindow>();
        Report(3);

        Assert.Equal([1, 2], Reported(game));
    }

    [Fact]
    public void Events_sent_while_undecided_arrive_in_order_after_consent_but_only_the_last_200()
    {
        using var game = GameDriver.Start(Saves.None);
        // The session start is already waiting, so 206 events compete for 200 places. The oldest
        // go first: the session start, then 1 to 5, which leaves 6 to 205.
        for (var i = 1; i <= 205; i++)
            Report(i);

        game.Click("Accept all");
        game.WaitForState<VideoState>();

        Assert.Equal(Enumerable.Range(6, 200), Reported(game));
        Assert.Contains("[Analytics] Consent pending, buffer full, dropped: session_start", game.Log.Warnings);
    }

    [Fact]
    public void Boot_goes_on_undecided_when_another_window_replaces_the_question()
    {
        using var game = NoteWindow.StartGame(Undecided);
        game.WaitForWindow<CmpWindow>();
        // Asks again while the first question is open. Both requests must share one window, and
        // both must end when it is replaced.
        var second = Consent.OpenPrivacySettingsAsync();
        game.Step(2);
        Assert.Single(Scene.FindAll<CmpWindow>(includeInactive: true));

        NoteWindow.Open("intruder");
        game.WaitForState<MergeState>();

        Assert.True(second.IsCompleted);
        // Losing the window counts as no answer: the state stays unknown and nothing is stored, so
        // the game may ask again later.
        Assert.Equal(ConsentState.Unknown, Consent.GetState(ConsentPurpose.Analytics));
        Assert.False(Preferences.HasKey("privacy_consent"));
        OpenSettings(game);
    }

    [Fact]
    public void The_terms_strip_goes_when_accepted_and_returns_when_its_version_rises()
    {
        // Consent is given in advance so that the start is not held up by the consent window.
        var setup = Saves.None.Then(() => Consent.SetExplicitDecision(Consent.AllPurposes(granted: true)));
        using var game = GameDriver.Start(setup);
        var terms = game.Find<TOSUI>();
        foreach (var popup in terms.Popups)
        {
            // Each popup has the same name as the link that opens it, so the loop pairs them
            // without a list of its own. These links open inside the game, which is why no outside
            // link is recorded at the end.
            game.Click(terms.Texts[0].FindLink(popup.Name)!.Value);
            game.Click(popup.GetInChildren<Button>()!);
            Assert.False(popup.Active);
        }

        var skip = game.Find<VideoSkipButton>().Button;
        // The strip must not block the video: skipping has to be possible before the terms are
        // accepted.
        game.WaitUntil(() => game.IsReachable(skip));

        game.Click("Accept");
        Assert.False(terms.Node.Active);
        game.Restart();
        game.WaitForState<VideoState>();
        Assert.False(User.Require<TOSUI>().Node.Active);
        Assert.Equal("""{"_tosVersion":1}""", (string?)game.StoredSave()["TOS"]);
        Assert.Empty(game.OpenedLinks);
        // The first game ends before another starts on the same files.
        game.Quit();

        var newTerms = setup.Content.Patch("data/Privacy/TOSConfig.json", config => config["Version"] = 2);
        // Starts from no save but on the first game's files, so whatever is remembered comes from
        // them. Only the content differs, with the terms raised from version 1 to 2.
        using var updated = GameDriver.Start(
            Saves.None with { Host = host => host with { Files = game.Files, Content = newTerms } });
        updated.WaitForState<VideoState>();
        Assert.True(User.Require<TOSUI>().Node.Active);
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_page_fits(string language, int width, int height)
    {
        using var game = GameDriver.Start(Saves.None with { ScreenSize = new Vector2Int(width, height) });
        var window = game.WaitForWindow<CmpWindow>();
        // The language changes while the window is open, so the next check also proves that open
        // text is translated again.
        User.Require<LocalizationService>().SetLanguage(language);
        Assert.Contains(Texts.Of(CmpLocKeys.PRIVACY_LINK), window.BodyText.PlainText);
        Picture("main");
        game.Click(window.ManageButton);
        Picture("options");
        game.Click(window.OptionsAcceptAllButton);

        var terms = game.Find<TOSUI>();
        game.Step();
        terms.OpenLink("terms");
        terms.OpenLink("privacy");
        Picture("terms");

        // The task ends only when the window closes, so waiting for it here would hang the test.
        Consent.OpenPrivacySettingsAsync().Forget();
        var settings = game.WaitForWindow<CmpWindow>();
        Picture("settings");
        game.Click(settings.DeleteDataButton);
        Assert.True(game.Shows(Texts.Of(CmpLocKeys.REQUEST_SENT)));
        Picture("request");

        void Picture(string page)
        {
            game.RunFor(0.5);
            game.Screenshot($"privacy/{page}-{language}");
        }
    }

    /// <summary>
    /// The number travels as text in the event's parameter, and Reported turns it back into an int.
    /// </summary>
    private static void Report(int number) => AnalyticsService.TrySend(new AnalyticsEventButton("journey", $"{number}"));

    private static IEnumerable<int> Reported(GameDriver game) => game.SentEvents()
        .Where(sent => (string?)sent.Parameters["button"] == "journey")
        .Select(sent => (int)sent.Parameters["param"]!);

    /// <summary>
    /// Uses the settings window if it is already on top and opens it otherwise, so it works from
    /// the board as well as after a consent window has closed.
    /// </summary>
    private static CmpWindow OpenSettings(GameDriver game)
    {
        var settings = User.Require<WindowManager>().Top as SettingsWindow ?? game.OpenSettings();
        game.Click(settings.PrivacySettingsButton!);
        return game.WaitForWindow<CmpWindow>();
    }

    private static ToggleRowView Row(GameDriver game, ConsentPurpose purpose) =>
        game.Find<ToggleRowView>(row => row.Name == purpose.ToString());

    private static IEnumerable<bool> Switches() => Scene.FindAll<ToggleRowView>().Select(row => row.IsOn);
}
