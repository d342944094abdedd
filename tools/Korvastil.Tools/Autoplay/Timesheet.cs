using Korvastil.Engine.Device;

namespace Korvastil.Tools.Autoplay;

/// <summary>Keeps account of the player's time, by the device's clock.</summary>
internal sealed class Timesheet(ManualClock clock)
{
    private readonly DateTimeOffset _start = clock.GetUtcNow();
    private readonly SortedDictionary<int, TimeSpan> _playedIn = [];
    private readonly SortedDictionary<int, TimeSpan> _longestShortStripIn = [];
    private DateTimeOffset _lastTurn = clock.GetUtcNow();
    private TimeSpan _wait;
    private TimeSpan _shortStrip;

    public int Sittings { get; private set; } = 1;

    /// <summary>Since the first start, the time away included.</summary>
    public TimeSpan Elapsed => clock.GetUtcNow() - _start;

    public TimeSpan Played { get; private set; }

    public TimeSpan Waited { get; private set; }

    public TimeSpan LongestWait { get; private set; }

    public TimeSpan FirstSittingPlayed { get; private set; }

    public TimeSpan FirstLocationPlayed { get; private set; }

    public int FirstLocationSittings { get; private set; }

    /// <summary>By location number.</summary>
    public IReadOnlyDictionary<int, TimeSpan> PlayedIn => _playedIn;

    /// <summary>By location number: the longest play on the board with fewer than two orders on view.</summary>
    public IReadOnlyDictionary<int, TimeSpan> LongestShortStripIn => _longestShortStripIn;

    public void BeginSitting()
    {
        Sittings++;
        _lastTurn = clock.GetUtcNow();
    }

    /// <summary>Books the time since the turn before.</summary>
    /// <param name="isStripShort">
    /// Whether fewer than two orders were on view on the board; null off the board, or while the strip isn't watched, where a
    /// short stretch neither grows nor ends.
    /// </param>
    public void Record(Turn turn, int location, bool? isStripShort = null)
    {
        var taken = clock.GetUtcNow() - _lastTurn;
        _lastTurn = clock.GetUtcNow();
        Played += taken;
        _playedIn[location] = _playedIn.GetValueOrDefault(location) + taken;
        if (turn == Turn.Waited)
            Waited += taken;
        _wait = turn == Turn.Waited ? _wait + taken : TimeSpan.Zero;
        if (_wait > LongestWait)
            LongestWait = _wait;
        if (Sittings == 1)
            FirstSittingPlayed = Played;
        if (location == 1)
            (FirstLocationPlayed, FirstLocationSittings) = (Played, Sittings);

        if (isStripShort is { } isShort)
            _shortStrip = isShort ? _shortStrip + taken : TimeSpan.Zero;
        if (_shortStrip > _longestShortStripIn.GetValueOrDefault(location))
            _longestShortStripIn[location] = _shortStrip;
    }
}
