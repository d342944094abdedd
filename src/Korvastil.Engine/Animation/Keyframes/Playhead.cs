namespace Korvastil.Engine.Animation.Keyframes;

/// <summary>One play of a timeline: how far it has got, and which of its events are still to come.</summary>
internal sealed class Playhead(Timeline timeline, bool loop)
{
    // Sixty steps of 1/60 must make a second, whatever their rounding.
    private const double Tolerance = 1e-5;

    private int _nextEvent;
    private long _eventCycle;

    /// <summary>Seconds since the start; it runs on past the end.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The time to show.</summary>
    public float Time => Repeats ? (float)Math.Max(Elapsed - Cycles * (double)timeline.Duration, 0)
        : Cycles > 0 ? timeline.Duration
        : (float)Elapsed;

    /// <summary>How often the end has been reached; at most once without a loop.</summary>
    public long Cycles => Repeats ? (long)((Elapsed + Tolerance) / timeline.Duration) : HasReached(timeline.Duration) ? 1 : 0;

    private bool Repeats => loop && timeline.Duration > 0;

    public bool HasReached(double seconds) => Elapsed + Tolerance >= seconds;

    public void Advance(double seconds) => Elapsed += seconds;

    /// <summary>Advances without ever handing out the events on the way.</summary>
    public void Skip(double seconds)
    {
        if (seconds <= 0)
            return;
        Advance(seconds);
        while (TakeEvent() is not null)
        {
        }
    }

    /// <summary>The name of the next event that has been passed, or null. Each is handed out once a cycle.</summary>
    public string? TakeEvent()
    {
        var events = timeline.Events;
        if (_nextEvent == events.Count && Repeats)
            (_nextEvent, _eventCycle) = (0, _eventCycle + 1);
        return _nextEvent < events.Count && HasReached(_eventCycle * (double)timeline.Duration + events[_nextEvent].Time)
            ? events[_nextEvent++].Name
            : null;
    }
}
