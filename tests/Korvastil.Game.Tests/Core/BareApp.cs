namespace Korvastil.Game.Tests.Core;

/// <summary>The engine with no game in it, for testing one service by itself.</summary>
public sealed class BareApp : IDisposable
{
    private readonly App _app;

    public BareApp() => _app = new App(new AppHost { Log = Log });

    public JourneyLog Log { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _app.Step(1 / 60.0);
    }

    public void Dispose() => _app.Dispose();
}
