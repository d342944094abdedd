using Korvastil.Game.Cheats;
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge;
using Korvastil.Game.Rooms;
using Korvastil.Game.UI.SafeArea;
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game;

/// <summary>The way into the game for every host.</summary>
public static class KorvastilGame
{
    /// <summary>Creates the app on this thread and loads the boot scene. The host then steps it, frame by frame.</summary>
    public static App Start(AppHost host)
    {
        var app = new App(host);
        try
        {
            RegisterLayouts();
            SafeAreaInfo.Initialize();
            CheatPanelController.EnsureExists();
            SceneLoader.LoadNow(nameof(SceneType.BootScene));
            CheatPanelExample.Register();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>True once the running game has reached the board, a location or the attic and can be played.</summary>
    public static bool IsPlayable => User.TryGet<StateMachineScene>(out var machine) && machine.IsPlayable;

    /// <summary>Makes the game's templates and scenes known to the running app.</summary>
    public static void RegisterLayouts()
    {
        Assets.Templates.AddFrom(typeof(KorvastilGame).Assembly);
        SceneLoader.Register(nameof(SceneType.BootScene), BootSceneLayout.Create);
        SceneLoader.Register(nameof(SceneType.MergeScene), MergeSceneLayout.Create);
        SceneLoader.Register(nameof(SceneType.VideoScene), VideoSceneLayout.Create);
        SceneLoader.Register(nameof(SceneType.RoomScene), RoomSceneLayout.Create);
        LocationSceneLayout.RegisterAll();
    }
}
