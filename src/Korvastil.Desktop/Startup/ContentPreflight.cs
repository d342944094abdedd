using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game;

namespace Korvastil.Desktop.Startup;

/// <summary>
/// Loads the game's data and texts once, away from the player's files. A running game logs a failure and carries on, which with
/// half its data missing would leave the player on a dead screen, or overwrite a good save.
/// </summary>
internal static class ContentPreflight
{
    /// <exception cref="ContentException">Something doesn't load.</exception>
    public static void Run(ContentFiles content, ILogSink log)
    {
        var game = typeof(KorvastilGame).Assembly;
        using var rehearsal = new App(new AppHost { Log = log, Content = content });
        Assets.Templates.AddFrom(game);
        var library = App.State<AssetLibrary>();
        foreach (var (type, path) in library.RootsOf(game))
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
