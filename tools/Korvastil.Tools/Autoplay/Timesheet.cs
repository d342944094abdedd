using Korvastil.Engine.Device;

namespace Korvastil.Tools.Autoplay;

/// <summary>Keeps account of the player's time, by the device's clock.</summary>
internal sealed class Timesheet(ManualClock clock)
{
    private readonly DateTimeOffset _start = clock.GetUtcNow();
    private DateTimeOffset _lastTurn = clock.GetUtcNow();
    private TimeSpan _wait;

    public int Sittings { get; private set; } = 1;

    /// <summary>Since the first start, the time away included.</summary>
    public TimeSpan Elapsed => clock.GetUtcNow() - _start;

    public TimeSpan Played { get; private set; }

    public TimeSpan Waited { get; private set; }

    public TimeSpan LongestWait { get; private set; }

    public TimeSpan FirstSittingPlayed { get; private set; }

    public TimeSpan FirstLocationPlayed { get; private set; }

    public int FirstLocationSittings { get; private set; }

    public void BeginSitting()
    {
        Sittings++;
        _lastTurn = clock.GetUtcNow();
    }

    /// <summary>Books the time since the turn before.</summary>
    public void Record(Turn turn, int location)
    {
        var taken = clock.GetUtcNow() - _lastTurn;
        _lastTurn = clock.GetUtcNow();
        Played += taken;
        if (turn == Turn.Waited)
            Waited += taken;
        _wait = turn == Turn.Waited ? _wait + taken : TimeSpan.Zero;
        if (_wait > LongestWait)
            LongestWait = _wait;
        if (Sittings == 1)
            FirstSittingPlayed = Played;
        if (location == 1)
            (FirstLocationPlayed, FirstLocationSittings) = (Played, Sittings);
    }
}
