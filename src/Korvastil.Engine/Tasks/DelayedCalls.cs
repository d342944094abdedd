namespace Korvastil.Engine.Tasks;

public static class DelayedCalls
{
    /// <summary>
    /// Calls <paramref name="action"/> after some scaled time, whether or not the owner is active then. It is dropped if the
    /// owner is destroyed or <paramref name="token"/> is cancelled first.
    /// </summary>
    public static void CallAfter(this Component owner, float seconds, Action action, CancellationToken token = default) =>
        Run(owner, seconds, action, token).Forget();

    private static async FrameTask Run(Component owner, float seconds, Action action, CancellationToken token)
    {
        await Wait.Seconds(seconds, owner.Lifetime);
        if (!token.IsCancellationRequested)
            action();
    }
}
