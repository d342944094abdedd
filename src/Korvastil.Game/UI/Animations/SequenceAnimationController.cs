/*
 * Starts each entry's controller after that entry's delay, measured from the start of the run. A
 * run first stops the one before it, then shows the start poses and launches one waiting task per
 * entry under a shared token. PlayRepeating drives such runs from a loop with a token source of
 * its own, so a new run cancels the old entries without ending the loop. Stop ends both, and both
 * sources are linked to Lifetime.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Plays a list of controllers, each after its own delay, once or over and over.</summary>
public sealed class SequenceAnimationController : GameAnimationControllerBase, IOneShotAnimation
{
    private const string EMPTY_ENTRY_LOG = "[Sequence] No controller in entry ";

    private CancellationTokenSource? _cancellation;
    private CancellationTokenSource? _repeat;

    public required IReadOnlyList<SequenceAnimationEntry> Entries { get; init; }

    public FrameTask PlayAsync() => PlayAsync(startDelay: 0);

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    /// <summary>Stops the run before it and starts a new one, which ends when all its entries have.</summary>
    public FrameTask PlayAsync(float startDelay)
    {
        // Comes before the resets below, because stopping a controller can move its target back to
        // rest, which would undo a start pose already shown.
        StopEntries();
        _cancellation = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var token = _cancellation.Token;
        var tasks = new List<FrameTask>(Entries.Count);
        foreach (var entry in Entries)
        {
            if (entry is { ResetAtStart: true, Controller: IResettableAnimation resettable })
                resettable.ResetToStart();
            // Delays add up but don't chain: an entry with Delay 0.3 in a run with startDelay 0.5
            // starts at 0.8 seconds, whatever the entries before it do.
            tasks.Add(PlayEntryAsync(entry, entry.Delay + startDelay, token));
        }
        return FrameTask.WhenAll(tasks);
    }

    /// <summary>Starts a run every <paramref name="interval"/> seconds, whether or not the last one has finished.</summary>
    public void PlayRepeating(float startDelay, float interval)
    {
        CancelRepeat();
        _repeat = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        RepeatAsync(startDelay, interval, _repeat.Token).Forget();
    }

    public override void Stop()
    {
        CancelRepeat();
        StopEntries();
    }

    protected override void OnWake()
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Controller is null)
                Log.Warning(EMPTY_ENTRY_LOG + i);
        }
    }

    protected override void OnDestroy()
    {
        CancelRepeat();
        CancelPending();
    }

    private static async FrameTask PlayEntryAsync(SequenceAnimationEntry entry, float delay, CancellationToken token)
    {
        // The token guards only the wait. Once a controller plays, cancelling no longer reaches
        // it, which is why StopEntries also calls Stop on each one.
        if (await WaitAsync(delay, token) && entry.Controller is { } controller)
            await controller.PlayAsync(entry.State);
    }

    private async FrameTask RepeatAsync(float startDelay, float interval, CancellationToken token)
    {
        // The run isn't awaited, so the interval counts from start to start: with 1 and 5, runs
        // begin at about 1, 6 and 11 seconds. A run still going by then is stopped by the next.
        for (var delay = startDelay; await WaitAsync(delay, token); delay = interval)
            PlayAsync().Forget();
    }

    private static async FrameTask<bool> WaitAsync(float seconds, CancellationToken token)
    {
        // Turns a cancelled wait into false, so that a stopped run completes normally for whoever
        // awaits it instead of throwing.
        try
        {
            await Wait.Seconds(seconds, token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private void StopEntries()
    {
        CancelPending();
        foreach (var entry in Entries)
            entry.Controller?.Stop();
    }

    private void CancelPending() => Cancel(ref _cancellation);

    private void CancelRepeat() => Cancel(ref _repeat);

    private static void Cancel(ref CancellationTokenSource? source)
    {
        // A disposed source can no longer be cancelled, so the order matters. Clearing the field
        // makes a second call do nothing.
        source?.Cancel();
        source?.Dispose();
        source = null;
    }
}
