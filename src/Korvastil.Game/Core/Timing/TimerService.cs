namespace Korvastil.Game.Core.Timing;

/// <summary>Named countdowns in whole real seconds. They never make up time in which no frames ran.</summary>
public sealed class TimerService : IInitializable, IDisposable
{
    private readonly Dictionary<string, Bindable<long>> _bindables = [];
    private readonly Dictionary<string, CancellationTokenSource?> _countdowns = [];
    private TimerCoroutineRunner? _runner;

    public void Initialize()
    {
        _runner = User.Instance?.Node.Get<TimerCoroutineRunner>();
        if (_runner is null)
            Log.Error("TimerService: TimerCoroutineRunner component was not found on the root object.");
    }

    /// <summary>Starts the countdown afresh. With no time left, <paramref name="onExpired"/> runs inside the call.</summary>
    public void StartTimer(string key, long remainingSeconds, Action? onExpired = null)
    {
        StopTimer(key);
        var remaining = GetOrCreate(key);
        remaining.Value = remainingSeconds;
        if (remainingSeconds > 0)
            _countdowns[key] = _runner?.Run(remaining, remainingSeconds, onExpired);
        else
            onExpired?.Invoke();
    }

    /// <summary>Sets the countdown to 0 without calling its callback.</summary>
    public void StopTimer(string key)
    {
        if (_countdowns.Remove(key, out var countdown))
            _runner?.Stop(countdown);
        if (_bindables.TryGetValue(key, out var remaining))
            remaining.Value = 0;
    }

    /// <summary>The seconds left; it can be followed before the countdown has started.</summary>
    public Bindable<long> GetOrCreate(string key)
    {
        if (!_bindables.TryGetValue(key, out var remaining))
            _bindables[key] = remaining = new Bindable<long>();
        return remaining;
    }

    public void Dispose()
    {
        foreach (var key in _bindables.Keys.ToArray())
            StopTimer(key);
        _bindables.Clear();
    }
}
