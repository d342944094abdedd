namespace Korvastil.Engine.Tests;

/// <summary>A bare engine with a stepped clock. It fails the test if an error was logged and not taken.</summary>
public sealed class TestApp : IDisposable, ILogSink
{
    private readonly List<string> _errors = [];

    public TestApp(Func<AppHost, AppHost>? configure = null)
    {
        var host = new AppHost { Log = this };
        App = new App(configure?.Invoke(host) ?? host);
    }

    public App App { get; }

    public List<string> Warnings { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step(1 / 60.0);
    }

    /// <summary>The errors logged so far, which then count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        App.Dispose();
        Assert.Empty(_errors);
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Add(message);
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
