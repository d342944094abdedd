using Korvastil.Engine.Assets;

namespace Korvastil.Game;

/// <summary>The way into the game for every host.</summary>
public static class KorvastilGame
{
    /// <summary>Creates the app on this thread and loads the boot scene. The host then steps it, frame by frame.</summary>
    public static App Start(AppHost host)
    {
        var app = new App(host);
        Assets.Templates.AddFrom(typeof(KorvastilGame).Assembly);
        return app;
    }
}
