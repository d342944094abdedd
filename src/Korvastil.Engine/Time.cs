namespace Korvastil.Engine;

/// <summary>Frame time, in seconds. It only moves between frames; the calendar is the device clock's business.</summary>
public static class Time
{
    /// <summary>A stall counts for no more scaled time than this, so that animations don't leap.</summary>
    public const float MaxDelta = 1 / 3f;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Current.Delta;

    /// <summary>The real length of this frame, however long it was.</summary>
    public static float RealDelta => Current.RealDelta;

    public static double Elapsed => Current.Elapsed;

    public static double RealElapsed => Current.RealElapsed;

    public static long Frame => Current.Frame;

    /// <summary>How fast scaled time runs: 1 is real time and 0 stands still.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    private static Counters Current => App.State<Counters>();

    internal static void Advance(double seconds)
    {
        var time = Current;
        time.Frame++;
        time.RealDelta = (float)seconds;
        time.RealElapsed += seconds;
        time.Delta = MathF.Min(time.RealDelta, MaxDelta) * time.Scale;
        time.Elapsed += time.Delta;
    }

    private sealed class Counters
    {
        public float Scale = 1;
        public float Delta;
        public float RealDelta;
        public double Elapsed;
        public double RealElapsed;
        public long Frame;
    }
}
