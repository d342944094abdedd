/*
 * Checks the analytics service inside a whole running game: session counting, play time, stored
 * records, event parameters and consent. GameDriver boots the game from a prepared save and moves
 * its clock on between restarts, and the tests then read what the two local clients wrote to their
 * files. State passes from one run to the next through the game's files, so a test has to restart
 * or boot again to see what was really stored.
 */
using System.Text;
using Korvastil.Engine.Storage;
using Korvastil.Game.Analytics;
using Korvastil.Game.Analytics.Amplitude;
using Korvastil.Game.Analytics.Firebase;
using Korvastil.Game.Privacy;

namespace Korvastil.Game.Tests.Analytics;

public sealed class AnalyticsServiceTests
{
    /// <summary>
    /// Looked up on each use, because a restart may bring a new service and a kept reference would
    /// then show the old run.
    /// </summary>
    private static AnalyticsService Analytics => User.Require<AnalyticsService>();

    [Fact]
    public void Sessions_and_active_days_count_up_until_the_save_is_reset()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        // Retention counts whole days since the install: 25 hours give 1, one more hour still 1,
        // and three more days make 98 hours, which is 4. Active days grow by one for a new day on
        // which the game is played, so they reach 3 and not 5.
        game.Restart(TimeSpan.FromHours(25));
        game.Restart(TimeSpan.FromHours(1));
        game.Restart(TimeSpan.FromDays(3));
        User.Require<SaveManager>().ResetSave();
        game.Restart();

        var sessions = game.AnalyticsCalls(LocalAmplitudeClient.FilePath)
            .Where(call => (string?)call["name"] == "session_start")
            .Select(call => call["parameters"]!)
            .Select(values => $"{values["session_num"]}/{values["retention_days"]}/{values["active_days"]}");
        // The first two entries are from before the first Restart. The last one shows that the
        // reset also starts the session number and install day afresh.
        Assert.Equal(["1/0/1", "2/0/1", "3/1/2", "4/1/2", "5/4/3", "1/0/1"], sessions);
    }

    [Fact]
    public void Play_time_skips_stalls_survives_a_restart_and_never_exceeds_the_time_since_the_install()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        var before = Analytics.Cache.GetTotalPlayTimeSeconds();
        // The six seconds count as a stall and add nothing, while the five after them are counted
        // in full.
        game.StepFor(6);
        game.StepFor(5);
        Assert.Equal(before + 5, Analytics.Cache.GetTotalPlayTimeSeconds());

        game.Restart(TimeSpan.FromHours(1));
        // The hour between the runs is not play time; only the stored seconds and a little of the
        // new start are.
        Assert.InRange(Analytics.Cache.GetTotalPlayTimeSeconds(), 5, 7);

        // 9000 seconds is more than the hour or so that has passed since the install, so the
        // calendar time is returned instead.
        Analytics.Cache.Deserialize("""{"_accumulatedPlayTimeSeconds":9000}""");
        Assert.Equal(Analytics.Cache.GetCalendarTimeSinceInstallSeconds(), Analytics.Cache.GetTotalPlayTimeSeconds());
    }

    [Fact]
    public void The_records_keep_their_stored_form()
    {
        using var app = new Engine.Tests.TestApp();
        var persistent = new AnalyticsPersistent();
        // Asking for an unknown id creates the tracker and stores it, which is why "boss" is in
        // the list below. Its start time depends on the clock and is taken from the tracker.
        var tracker = persistent.GetGrindTracker("boss");
        persistent.IncGlobalGrindsCount();
        var stored = SaveJson.Serialize(persistent);

        // The exact text is compared, so renaming or moving a field fails here. The pieces that
        // begin with a quote have a space before it to keep it apart from the raw string's
        // delimiter, and Trim removes that space.
        Assert.Equal(
            """{"_sessionNum":0,"_installDate":0,"_lastRetentionDays":-1,"_activeDays":0,"_loadingStagesNewUser":[],"""
            + """ "_prevWindowTime":0,"_accumulatedPlayTimeSeconds":0,"_detailedLogging":true}""".Trim(),
            new AnalyticsCache().Serialize());
        Assert.Equal(
            """{"_paymentNum":0,"_payed":0,"_lastPaymentTime":0,"_globalGrindsCount":1,"_quantumGrindsCount":0,"""
            + """ "_cntCanceledPayments":0,"_lastStoreTransactionId":"","_grindTrackers":[{"_id":"boss","_total":1,""".Trim()
            + $$""" "_win":0,"_startTime":{{tracker.StartTicks}}}],"_lastActiveQuestId":""}""".Trim(),
            stored);
        Assert.Equal(stored, SaveJson.Serialize(SaveJson.Deserialize<AnalyticsPersistent>(stored)));
    }

    /// <summary>
    /// The cases are a text that is cut off, an array in place of an object, and values that don't
    /// fit: a word for a number and one beyond the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("{\"_sessionNum\":7,\"_paymentNum\":7,")]
    [InlineData("[1]")]
    [InlineData("{\"_sessionNum\":\"many\",\"_paymentNum\":99999999999}")]
    public void Damaged_records_are_warned_about_and_start_over(string damaged)
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        // One record lives in the save and the other in the preferences. Both are written out
        // before the game is killed, so that the next boot reads the damaged text.
        User.Require<SaveManager>().SetValue("AnalyticsPersistent", damaged);
        User.Require<SaveManager>().Save();
        Preferences.SetString("analytics", damaged);
        Preferences.Save();
        game.Kill();

        game.Boot();

        // The boot itself counts as session 1. Each of the two records gives its own warning.
        Assert.Equal((1, 0), (Analytics.Cache.SessionNum, Analytics.Persistent.PaymentNum));
        Assert.Equal(2, game.Log.Warnings.Count(line => line.StartsWith("[Analytics] Failed to parse")));
    }

    [Fact]
    public void An_event_gets_the_global_parameters_and_its_user_properties_go_first()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        User.Require<UserSave>().Xp = 310;
        var admin = new AnalyticsEventAdmin("test");
        // The event brings its own xp_level, but the global parameter replaces it: the log shows
        // 310, not 1.
        admin.AddParam("xp_level", 1);

        Analytics.Send(admin);
        Analytics.Send(new AnalyticsEvent("skipped") { Skip = true });

        Assert.Contains("Analytics Event: admin (reason=test, xp_level=310, has_quest=);", game.Log.Infos);
        // A skipped event leaves no call, so the admin event's two are still the last. Keys that a
        // call lacks print as nothing, hence the space after "admin".
        Assert.All([LocalAmplitudeClient.FilePath, LocalFirebaseClient.FilePath], path => Assert.Equal(
            ["setUserProperty Admin True", "logEvent admin "],
            game.AnalyticsCalls(path).TakeLast(2).Select(call => $"{call["call"]} {call["name"]} {call["value"]}")));
    }

    [Fact]
    public void Both_services_follow_the_consent()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        var consent = User.Require<ConsentService>();

        // A purpose left out of the decision counts as denied, so analytics is denied although
        // only the ads were mentioned.
        consent.SetExplicitDecision(new Dictionary<ConsentPurpose, bool> { [ConsentPurpose.AdsPersonalization] = true });
        Assert.Equal("opt out True, analytics Denied, ads Granted", Applied());

        consent.ResetConsent();
        // The opt-out is lifted by the reset while analytics stays denied, so one can't be derived
        // from the other.
        Assert.Equal("opt out False, analytics Denied, ads Denied", Applied());

        string Applied()
        {
            var firebase = game.AnalyticsCalls(LocalFirebaseClient.FilePath)[^1];
            var amplitude = game.AnalyticsCalls(LocalAmplitudeClient.FilePath)[^1];
            return $"opt out {amplitude["optOut"]}, analytics {firebase["AnalyticsStorage"]}, ads {firebase["AdUserData"]}";
        }
    }

    [Fact]
    public void Once_a_file_has_taken_the_place_of_its_older_copy_the_events_that_both_files_hold_are_read()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        game.Restart();

        // As if the first file had filled twice since the first start: only what came after its first session is left.
        var lines = game.Files.ReadText(LocalAmplitudeClient.FilePath).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var firstSession = Array.FindIndex(lines, line => line.Contains("\"session_start\"", StringComparison.Ordinal));
        // The older copy starts right after the first session's line, and the next start writes a
        // new file beside it.
        game.Files.Write(LocalAmplitudeClient.FilePath + ".old", Encoding.UTF8.GetBytes(string.Join('\n', lines[(firstSession + 1)..]) + '\n'));
        game.Files.Delete(LocalAmplitudeClient.FilePath);
        game.Restart();

        var started = game.AnalyticsCalls(LocalFirebaseClient.FilePath).Count(call => (string?)call["name"] == "session_start");
        // The Firebase journal was left alone and still holds the full count. One less means that
        // both Amplitude files were read and only the removed session is absent.
        Assert.Equal(started - 1, game.SentEvents().Count(sent => sent.Name == "session_start"));
    }
}
