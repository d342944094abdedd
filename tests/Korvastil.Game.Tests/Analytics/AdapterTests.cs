/*
 * Checks how the Firebase and Amplitude adapters pass on events, and how the call journal behaves
 * when space runs out. The adapters drive local clients that record their calls as JSON lines on
 * _disk, and Calls turns those lines back into short texts to compare. The constructor starts the
 * app on _disk before a test creates its client or journal, and xUnit makes a new instance for
 * each case, so no recorded calls carry over.
 */
using Korvastil.Engine.Storage;
using Korvastil.Engine.Tests;
using Korvastil.Game.Analytics;
using Korvastil.Game.Analytics.Amplitude;
using Korvastil.Game.Analytics.Firebase;

namespace Korvastil.Game.Tests.Analytics;

public sealed class AdapterTests : IDisposable
{
    /// <summary>
    /// Behaves like the memory file system until FailWhen is set, which picks the operations that
    /// fail.
    /// </summary>
    private readonly FaultyFileSystem _disk = new(new MemoryFileSystem());
    private readonly TestApp _app;

    public AdapterTests() => _app = new TestApp(host => host with { Files = _disk });

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The expected values carry their types: the int 3 has to become the long 3, the ulong 120 a
    /// double, and null an empty text.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(true, 1L)]
    [InlineData(3, 3L)]
    [InlineData(120UL, 120.0)]
    [InlineData(1.5f, 1.5)]
    [InlineData(DayOfWeek.Monday, "Monday")]
    public void Firebase_takes_only_texts_integers_and_doubles(object? value, object expected) =>
        Assert.Equal(expected, FirebaseParameter.ToParameter("x", value).Value);

    [Fact]
    public void An_event_replaces_a_parameter_by_name_and_refuses_to_count_one_up()
    {
        var sent = new AnalyticsEvent("test");
        sent.AddParam("level", 1);
        sent.AddParam("level", 2);
        // AddParam overwrites a name it already has, whereas AddParams throws on one. The refused
        // call leaves the 2 in place.
        Assert.Throws<ArgumentException>(() => sent.AddParams(new Dictionary<string, object?> { ["level"] = 3 }));
        Assert.Throws<NotImplementedException>(() => sent.IncParam("level", 1));
        Assert.Equal(2, sent.Params["level"]);
    }

    [Fact]
    public void Firebase_gets_what_waited_for_it_in_order_and_crash_reports_only_from_then_on()
    {
        var firebase = new AnalyticsFirebase(new LocalFirebaseClient());
        // False here means not ready yet. The event is kept all the same and turns up in the
        // journal after the step.
        Assert.False(firebase.Init());
        Assert.False(firebase.Send(new AnalyticsEvent("first")));
        // The two increments made while waiting are added up and go out as one property, x 4.
        firebase.IncParam("x", 2);
        firebase.IncParam("x", 2);
        firebase.Send(new AnalyticsEventBoardFull("auto"));
        // This is logged before Firebase is ready and is not kept: the exact list below has no
        // entry for it.
        AnalyticsError.LogMinor("early");

        // The step completes the start. Settings go out first, then waiting properties, then
        // waiting events in the order they were sent.
        _app.Step();
        AnalyticsError.LogMajor("X", "7");

        Assert.Equal(["X"], _app.TakeErrors());
        Assert.Equal(
            [
                "setAnalyticsCollectionEnabled true",
                "setConsent Denied Denied Denied Denied",
                "setReportUncaughtExceptionsAsFatal true",
                "setUserProperty x 4",
                "logEvent first",
                "logEvent board_full {type:auto}",
                "log major: X [7]",
                $"logException {typeof(AnalyticsError.AnalyticsMajorException)}: X [7]",
            ],
            Calls(LocalFirebaseClient.FilePath));
    }

    [Fact]
    public void Amplitude_starts_in_the_European_zone_and_not_at_all_without_a_key()
    {
        var amplitude = new AnalyticsAmplitude(new LocalAmplitudeClient());
        // An empty key leaves the adapter stopped. The parameter and the event are dropped instead
        // of queued, so the journal below begins with the second Init.
        Assert.False(amplitude.Init("", "wren"));
        amplitude.AddParam("ignored", 1);
        Assert.False(amplitude.Send(new AnalyticsEvent("lost")));
        Assert.Equal(["Amplitude not inited! Failed to send event lost"], _app.TakeErrors());

        // Zone and dynamic config are expected both before and after init, and the exact list
        // fixes that order.
        Assert.True(amplitude.Init("key", "wren"));
        Assert.Equal(
            [
                "setLogging true", "setServerZone EU true", "setUseDynamicConfig true", "init wren",
                "setServerZone EU true", "setUseDynamicConfig true", "setUserId wren", "setUserProperty player_id wren",
                "trackSessionEvents false", "setMinTimeBetweenSessionsMillis 15000",
            ],
            Calls(LocalAmplitudeClient.FilePath));
    }

    [Fact]
    public void A_journal_stays_bounded_keeps_the_newest_calls_and_survives_a_full_disk()
    {
        // Fifty entries don't fit into 300 bytes, so older ones move to calls.old and the oldest
        // are dropped.
        var journal = new CallJournal("calls", maxBytes: 300);
        for (var i = 0; i < 50; i++)
            journal.Write("count", new { i });

        // Reading keeps working so that the journal can still be checked. The two failed writes
        // must not throw, and together they give one warning.
        _disk.FailWhen = (operation, _) => operation != FileOperation.Read;
        journal.Write("lost", new { });
        journal.Write("lost", new { });

        Assert.Equal("count 49", Calls("calls")[^1]);
        Assert.All(["calls", "calls.old"], path => Assert.InRange(_disk.SizeOf(path), 1, 300));
        Assert.Single(_app.Warnings);
    }

    // Each line's values after its time, without quotes.
    private string[] Calls(string path) =>
    [
        .. _disk.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
            string.Join(' ', SaveJson.ParseObject(line).PropertyValues().Skip(1).Select(SaveJson.Serialize)).Replace("\"", "")),
    ];
}
