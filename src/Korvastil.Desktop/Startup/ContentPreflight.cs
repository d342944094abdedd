using System.Runtime.CompilerServices;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game;
using Newtonsoft.Json.Linq;

namespace Korvastil.Desktop.Startup;

/// <summary>
/// Loads all the game's data and texts before the game starts. The game itself loads much of them only when they are needed,
/// and a fault found then would strand the player in the middle of play.
/// </summary>
internal static class ContentPreflight
{
    /// <summary>
    /// Runs on worker threads, each with an app of its own, which take the root assets one by one, so that it is done by the
    /// time the window is open.
    /// </summary>
    /// <returns>Ends with a <see cref="ContentException"/> when something doesn't load.</returns>
    public static Task Start(ContentFiles content, ILogSink log)
    {
        var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        var taken = new StrongBox<int>(0);
        var shares = Enumerable.Range(0, workers)
            .Select(_ => Task.Factory.StartNew(
                () => LoadRoots(content, log, taken), CancellationToken.None, TaskCreationOptions.LongRunning,
                TaskScheduler.Default))
            .Append(Task.Run(() => ReadTexts(content, log)));
        return Task.WhenAll(shares);
    }

    /// <summary>
    /// Loads the root assets that no other worker has taken. Each worker finds them in the same order: those that name the
    /// most other assets first, since they take longest and would otherwise hold the rest up.
    /// </summary>
    /// <param name="taken">How many of them the workers have taken so far.</param>
    /// <exception cref="ContentException">Something doesn't load.</exception>
    private static void LoadRoots(ContentFiles content, ILogSink log, StrongBox<int> taken)
    {
        using var rehearsal = new App(new AppHost { Log = log, Content = content });
        KorvastilGame.RegisterLayouts();
        var library = App.State<AssetLibrary>();
        var roots = library.RootsOf(typeof(KorvastilGame).Assembly)
            .Select(root => (root.Type, root.Path, Named: CountNamed(content, library, root.Path)))
            .OrderByDescending(root => root.Named)
            .ToArray();
        while (Interlocked.Increment(ref taken.Value) - 1 is var next && next < roots.Length)
        {
            var (type, path, _) = roots[next];
            if (type.IsAssignableTo(typeof(Asset)))
                library.Load(path, type);
            else
                content.ReadJson(AssetLibrary.FileOf(path));
        }
    }

    // The order is only a guess at the work, so a file that can't be read counts as naming nothing; loading it reports it.
    private static int CountNamed(ContentFiles content, AssetLibrary library, string path)
    {
        try
        {
            return content.ReadJson(AssetLibrary.FileOf(path)).SelectTokens("..*")
                .Count(token => token.Type == JTokenType.String && library.Exists((string)token!));
        }
        catch (ContentException)
        {
            return 0;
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
