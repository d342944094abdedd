namespace Korvastil.Desktop;

/// <summary>Keeps frames to a rate by the clock, whatever the display does.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long _origin = clock.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    private TimeSpan Now => clock.GetElapsedTime(_origin);

    /// <summary>Sleeps until the next frame is due, and returns the real seconds since the last one.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        _due += period;
        if (_due - Now is { Ticks: > 0 } spare)
            sleep(spare);

        // Oversleeping is made up for in the next frame, but a stall is not answered with a burst of frames.
        var now = Now;
        if (now - _due > period)
            _due = now;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return elapsed.TotalSeconds;
    }
}
