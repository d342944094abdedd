using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game;

namespace Korvastil.Desktop.Startup;

/// <summary>
/// Loads all the game's data and texts before the window opens. The game itself loads much of them only when they are needed,
/// and a fault found then would strand the player in the middle of play.
/// </summary>
internal static class ContentPreflight
{
    /// <summary>Runs on a worker thread, with an app of its own, so that the window can open meanwhile.</summary>
    /// <returns>Ends with a <see cref="ContentException"/> when something doesn't load.</returns>
    public static Task Start(ContentFiles content, ILogSink log) =>
        Task.Factory.StartNew(() => Run(content, log), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <exception cref="ContentException">Something doesn't load.</exception>
    private static void Run(ContentFiles content, ILogSink log)
    {
        using var rehearsal = new App(new AppHost { Log = log, Content = content });
        KorvastilGame.RegisterLayouts();
        var library = App.State<AssetLibrary>();
        foreach (var (type, path) in library.RootsOf(typeof(KorvastilGame).Assembly))
        {
            if (type.IsAssignableTo(typeof(Asset)))
                library.Load(path, type);
            else
                content.ReadJson(AssetLibrary.FileOf(path));
        }

        if (LanguageTable.ReadAll(content).FirstOrDefault(language => language.Faults.Count > 0) is { } damaged)
            throw new ContentException(damaged.Faults);
    }
}
