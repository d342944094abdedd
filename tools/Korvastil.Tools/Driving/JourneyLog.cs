namespace Korvastil.Tools.Driving;

/// <summary>Keeps a driven game's log, and notices the errors that nobody announced.</summary>
public sealed class JourneyLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _allowed = [];
    private readonly List<string> _unexpected = [];

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Infos => At(LogLevel.Info);

    /// <summary>From now on errors that contain this text are allowed; the journey fails if there was none.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>From now on errors that contain this text are allowed, and none is required.</summary>
    public void Allow(string text) => _allowed.Add(text);

    public void Write(LogLevel level, string message)
    {
        _lines.Add((level, message));
        if (level == LogLevel.Error && !_expected.Exists(message.Contains) && !_allowed.Exists(message.Contains))
            _unexpected.Add(message);
    }

    internal void ThrowIfUnexpected()
    {
        if (_unexpected.Count == 0)
            return;
        var errors = string.Join("\n", _unexpected);
        _unexpected.Clear();
        throw new JourneyException($"The game logged an error:\n{errors}");
    }

    internal void ThrowIfMissing()
    {
        if (_expected.Find(text => !Errors.Any(error => error.Contains(text))) is { } missing)
            throw new JourneyException($"No error with \"{missing}\" was logged.");
    }

    private IEnumerable<string> At(LogLevel level) => _lines.Where(line => line.Level == level).Select(line => line.Message);
}
