/*
 * Shows one skeleton node at a time and waits for its animation to complete before the next. Play
 * cancels any earlier run and starts PlayAsync, which hides all the nodes and awaits PlayStepAsync
 * for each step in order. Play, Stop and OnDestroy share one token source through Cancel.
 */
namespace Korvastil.Game.Locations.Videos.Sequences;

/// <summary>Plays skeletal animations one after another, each to its end.</summary>
public sealed class SpineSequence : Component
{
    private static readonly Color Transparent = Color.White.WithAlpha(0);

    private CancellationTokenSource? _cts;

    public event Action<SpineSequence>? OnAnimationPrepared;

    /// <summary>Raised after the last step; not for a play that is stopped, restarted or destroyed.</summary>
    public event Action<SpineSequence>? OnAnimationFinished;

    public required IReadOnlyList<SpineStep> Steps { get; init; }

    public void Play()
    {
        Cancel();
        // Linked to Lifetime, so the run also ends with the component.
        _cts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        PlayAsync(_cts.Token).Forget();
    }

    public void Stop()
    {
        Cancel();
        foreach (var step in Steps)
        {
            // A cancelled run leaves its current node active, so the nodes are switched off here.
            step.Animation.Player.ClearTracks();
            step.Node.Active = false;
        }
    }

    protected override void OnWake() => OnAnimationPrepared?.Invoke(this);

    protected override void OnDestroy() => Cancel();

    private static async FrameTask PlayStepAsync(SpineStep step, CancellationToken token)
    {
        step.Node.Active = true;
        var animation = step.Animation;
        animation.Skeleton.Color = Transparent;
        animation.Skeleton.SetToSetupPose();
        animation.Player.ClearTracks();

        // Only the first animation in the data is played, and without looping, as the wait below
        // needs it to complete.
        var entry = animation.Player.SetAnimation(track: 0, animation.Data.Animations[0].Name, loop: false);
        animation.ApplyPose();
        // The skeleton becomes visible only after ApplyPose has posed it with the new animation.
        animation.Skeleton.Color = Color.White;
        step.PlayNativeAnimation();

        while (!entry.IsComplete)
            await Wait.EndOfFrame(token);
        step.Node.Active = false;
    }

    private async FrameTask PlayAsync(CancellationToken token)
    {
        // An interrupted run may have left a node showing.
        foreach (var step in Steps)
            step.Node.Active = false;
        foreach (var step in Steps)
            await PlayStepAsync(step, token);
        OnAnimationFinished?.Invoke(this);
    }

    private void Cancel()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        // Cleared so that a repeated call doesn't touch the disposed source.
        _cts = null;
    }
}
