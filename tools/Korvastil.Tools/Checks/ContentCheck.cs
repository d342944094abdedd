/*
 * Gathers faults from three sources into one list: the loads of the root assets, the errors logged
 * meanwhile, and the rules. Run starts an app, adds the game's templates, has Load read each root
 * into a LoadedContent, and then hands that to the rules. Load and Run pass their steps through
 * Collect, which turns an exception into faults, so one broken asset or rule doesn't hide what the
 * others find.
 */
using System.Reflection;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game;

namespace Korvastil.Tools.Checks;

/// <summary>Loads every root asset with the game's own loader, then runs the rules.</summary>
public sealed record ContentCheck
{
    public required ContentFiles Files { get; init; }

    /// <summary>Where the root assets and the named templates are declared.</summary>
    public required Assembly Game { get; init; }

    public IReadOnlyDictionary<string, string> Sources { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Finds the rules by reflection, so a new rule joins by implementing the interface. It needs a
    /// public constructor without parameters, or creating this record throws.
    /// </summary>
    public IReadOnlyList<IContentRule> Rules { get; init; } =
    [
        .. typeof(IContentRule).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentRule)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .Cast<IContentRule>(),
    ];

    public static ContentCheck OfGame(ContentFiles? files = null) => new()
    {
        Files = files ?? ContentFiles.Shipped,
        Game = typeof(KorvastilGame).Assembly,
        Sources = Repository.GameSources(),
    };

    /// <summary>All faults, ordered by file. It runs an app of its own on the calling thread.</summary>
    public IReadOnlyList<ContentFault> Run()
    {
        // The log sink writes to this same list, so errors that are logged rather than thrown
        // count as faults too.
        var faults = new List<ContentFault>();
        using var app = new App(new AppHost { Log = new FaultLog(faults), Content = Files });
        Assets.Templates.AddFrom(Game);

        var content = Load(faults);
        // AddRange enumerates the rule inside the step, so an exception from a lazy rule is caught
        // here as well.
        foreach (var rule in Rules)
            Collect(faults, rule.GetType().Name, () => faults.AddRange(rule.Check(content)));
        // The sort is stable: faults of one file stay in the order in which they were found.
        return [.. faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal)];
    }

    private LoadedContent Load(List<ContentFault> faults)
    {
        var library = App.State<AssetLibrary>();
        var values = new List<ContentValue>();
        var textFiles = new List<string>();
        foreach (var (type, path) in library.RootsOf(Game))
        {
            // A list for each root, because whether its values can be used is known only after its
            // load has ended.
            var read = new List<ContentValue>();
            library.Observer = read.Add;
            var isSound = Collect(faults, AssetLibrary.FileOf(path), () =>
            {
                // Roots that aren't assets are only parsed as JSON. Their path is noted before the
                // read, so a file that fails still counts as visited.
                if (type.IsAssignableTo(typeof(Asset)))
                {
                    library.Load(path, type);
                    return;
                }
                textFiles.Add(AssetLibrary.FileOf(path));
                Files.ReadJson(AssetLibrary.FileOf(path));
            });
            // A failed load may leave objects half filled, which rules would misjudge, so only its
            // strings and templates are kept.
            values.AddRange(read.Where(value => isSound || value.Value is string or Template));
        }
        // Loads made by the rules from here on are not recorded as content values.
        library.Observer = null;

        var languages = LanguageTable.ReadAll(Files);
        faults.AddRange(languages.SelectMany(language => language.Faults));
        return new LoadedContent
        {
            Files = Files,
            Sources = Sources,
            Languages = languages,
            VisitedFiles = library.VisitedFiles.Concat(textFiles).ToHashSet(),
            Values = values,
        };
    }

    /// <summary>
    /// Runs a step and returns whether it ended without an exception. A ContentException brings its
    /// own faults; another exception becomes a single fault under the subject, with its full text.
    /// </summary>
    private static bool Collect(List<ContentFault> faults, string subject, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            faults.AddRange((failure as ContentException)?.Faults ?? [new ContentFault(subject, "", failure.ToString())]);
            return false;
        }
    }

    private sealed class FaultLog(List<ContentFault> faults) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                faults.Add(new ContentFault("log", "", message));
        }
    }
}
