using System.Runtime.CompilerServices;

namespace Korvastil.Engine.Tasks;

/// <summary>
/// Something to await on the frame loop; it allocates nothing. Waits end just before the components' updates, in the order
/// they began, and never in the frame in which they began. A cancelled wait throws at the next of those points.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Sixty steps of 1/60 must make a second, whatever their rounding.
    private const double Tolerance = 1e-5;

    private long FirstFrame { get; init; }
    private double ScaledDeadline { get; init; }
    private double RealDeadline { get; init; }
    private Func<bool>? Condition { get; init; }
    private CancellationToken Token { get; init; }

    internal FramePhase Phase { get; private init; }

    public bool IsCompleted => Token.IsCancellationRequested;

    public static Wait NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Wait Frames(int count, CancellationToken token = default) =>
        new() { FirstFrame = Time.Frame + count, Token = token };

    /// <summary>Ends after the late updates of this frame, or of the next if those are over.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new() { Phase = FramePhase.EndOfFrame, Token = token };

    /// <summary>Waits in scaled time.</summary>
    public static Wait Seconds(double seconds, CancellationToken token = default) =>
        NextFrame(token) with { ScaledDeadline = Time.Elapsed + seconds - Tolerance };

    public static Wait RealSeconds(double seconds, CancellationToken token = default) =>
        NextFrame(token) with { RealDeadline = Time.RealElapsed + seconds - Tolerance };

    /// <summary>Tests the condition once a frame, from the next one on. A condition that throws is logged and ends the wait.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        NextFrame(token) with { Condition = condition };

    /// <summary>This wait as a task, to keep or to hand to <see cref="FrameTask.WhenAll"/>.</summary>
    public async FrameTask AsTask() => await this;

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => App.State<WaitQueue>().Add(this, continuation);

    public void GetResult() => Token.ThrowIfCancellationRequested();

    internal bool IsDue() =>
        Token.IsCancellationRequested
        || Time.Frame >= FirstFrame && Time.Elapsed >= ScaledDeadline && Time.RealElapsed >= RealDeadline && ConditionHolds();

    private bool ConditionHolds()
    {
        try
        {
            return Condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }
}
