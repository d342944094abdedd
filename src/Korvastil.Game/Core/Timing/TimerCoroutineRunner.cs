/*
 * Counts seconds down into a bindable value, with one loop for each call of Run, whose returned
 * token source stops that loop alone.
 */
namespace Korvastil.Game.Core.Timing;

/// <summary>Runs the countdown loops of the <see cref="TimerService"/> for as long as the root object lives.</summary>
public sealed class TimerCoroutineRunner : Component
{
    public CancellationTokenSource Run(Bindable<long> remaining, long seconds, Action? onExpired)
    {
        var handle = new CancellationTokenSource();
        CountDown(remaining, seconds, onExpired, handle.Token).Forget();
        return handle;
    }

    public void Stop(CancellationTokenSource? handle) => handle?.Cancel();

    private async FrameTask CountDown(Bindable<long> remaining, long seconds, Action? onExpired, CancellationToken stopped)
    {
        for (; seconds > 0; seconds--)
        {
            remaining.Value = seconds;
            // Stopping doesn't cut this wait short, so the check has to follow it: a stopped loop
            // must neither write over a restarted countdown nor call onExpired.
            await Wait.RealSeconds(1, Lifetime);
            if (stopped.IsCancellationRequested)
                return;
        }
        remaining.Value = 0;
        onExpired?.Invoke();
    }
}
