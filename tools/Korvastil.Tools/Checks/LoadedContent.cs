using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;

namespace Korvastil.Tools.Checks;

/// <summary>What rules look at.</summary>
public sealed class LoadedContent
{
    public required ContentFiles Files { get; init; }

    /// <summary>The game's C# files: their text by path.</summary>
    public required IReadOnlyDictionary<string, string> Sources { get; init; }

    public required IReadOnlyList<LanguageTable> Languages { get; init; }

    /// <summary>The data files that loading reached.</summary>
    public required IReadOnlySet<string> VisitedFiles { get; init; }

    /// <summary>
    /// The strings, templates and objects that were read. No object of a failed load is here, since it may be half filled.
    /// </summary>
    public required IReadOnlyList<ContentValue> Values { get; init; }

    /// <summary>
    /// Every <typeparamref name="T"/> in the content, an asset or something nested in one, with where it stands.
    /// </summary>
    public IEnumerable<(T Value, ContentPlace Place)> All<T>() =>
        Values.Where(read => read.Value is T).Select(read => ((T)read.Value, read.Place));

    /// <summary>Reports whatever a function finds wrong with each <typeparamref name="T"/>, at that value's place.</summary>
    public IEnumerable<ContentFault> Faults<T>(Func<T, IEnumerable<string>> find) =>
        All<T>().SelectMany(each => find(each.Value).Select(message => each.Place.Fault(message)));

    /// <summary>Whether any language has the term; one that only some languages have is reported anyway.</summary>
    public bool HasTerm(string term) => Languages.Any(language => language.Entries.ContainsKey(term));
}
