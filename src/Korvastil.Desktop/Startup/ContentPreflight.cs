using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game;

namespace Korvastil.Desktop.Startup;

/// <summary>
/// Loads all the game's data and texts before the game starts. The game itself loads much of them only when they are needed,
/// and a fault found then would strand the player in the middle of play.
/// </summary>
internal static class ContentPreflight
{
    /// <summary>
    /// Runs on worker threads, each with an app of its own and a share of the files, so that it is done by the time the
    /// window is open.
    /// </summary>
    /// <returns>Ends with a <see cref="ContentException"/> when something doesn't load.</returns>
    public static Task Start(ContentFiles content, ILogSink log)
    {
        var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        var shares = Enumerable.Range(0, workers)
            .Select(share => Task.Factory.StartNew(
                () => LoadShare(content, log, share, workers), CancellationToken.None, TaskCreationOptions.LongRunning,
                TaskScheduler.Default))
            .Append(Task.Run(() => ReadTexts(content, log)));
        return Task.WhenAll(shares);
    }

    /// <summary>Loads every root asset whose place in the list falls to this share.</summary>
    /// <exception cref="ContentException">Something doesn't load.</exception>
    private static void LoadShare(ContentFiles content, ILogSink log, int share, int shares)
    {
        using var rehearsal = new App(new AppHost { Log = log, Content = content });
        KorvastilGame.RegisterLayouts();
        var library = App.State<AssetLibrary>();
        var roots = library.RootsOf(typeof(KorvastilGame).Assembly);
        foreach (var (type, path) in roots.Where((_, index) => index % shares == share))
        {
            if (type.IsAssignableTo(typeof(Asset)))
                library.Load(path, type);
            else
                content.ReadJson(AssetLibrary.FileOf(path));
        }
    }

    /// <exception cref="ContentException">A language's texts have faults.</exception>
    private static void ReadTexts(ContentFiles content, ILogSink log)
    {
        using var rehearsal = new App(new AppHost { Log = log, Content = content });
        if (LanguageTable.ReadAll(content).FirstOrDefault(language => language.Faults.Count > 0) is { } damaged)
            throw new ContentException(damaged.Faults);
    }
}
