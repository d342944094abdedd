namespace Korvastil.Game.Analytics;

/// <summary>One occurrence to report through <see cref="AnalyticsService.Send"/>. Its parameters keep their order.</summary>
public class AnalyticsEvent(string name = "default_event") : IAnalyticsParamsHolder
{
    private readonly OrderedDictionary<string, object?> _params = [];

    public string Name => name;

    /// <summary>A skipped event is neither held back nor sent.</summary>
    public bool Skip { get; init; }

    public IReadOnlyDictionary<string, object?> Params => _params;

    /// <summary>Replaces a parameter of the same name.</summary>
    public virtual void AddParam(string name, object? value) => _params[name] = value;

    /// <exception cref="ArgumentException">One of the names is already there.</exception>
    public virtual void AddParams(IReadOnlyDictionary<string, object?> values)
    {
        foreach (var (key, value) in values)
            _params.Add(key, value);
    }

    /// <summary>Running totals belong to user properties; an event's parameters are set, never counted up.</summary>
    /// <exception cref="NotImplementedException">Always, whatever the name.</exception>
    public virtual void IncParam(string name, int increment) =>
        throw new NotImplementedException("Only user properties can be incremented, not an event's parameters.");

    public virtual void OnBeforeSend()
    {
    }

    /// <summary>Runs once both services have the event.</summary>
    public virtual void OnSend()
    {
    }

    /// <summary>Runs once for each service, before the event reaches it.</summary>
    public virtual void SetUserProperties(IAnalyticsParamsHolder target)
    {
    }

    public void LogParams()
    {
        var parameters = _params.Select(entry => $"{entry.Key}={AnalyticsValue.ToText(entry.Value)}");
        Log.Info($"Analytics Event: {Name} ({string.Join(", ", parameters)});");
    }
}
