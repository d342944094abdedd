using System.Text.RegularExpressions;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Text.Localization;

namespace Korvastil.Tools.Checks;

/// <summary>
/// Every language has a text for every term, with the same parameters: the named ones, and the numbered items of a text that
/// code formats ("{0}m {1:D2}s"), which must be alike since a translation with an item too many fails as it is shown.
/// </summary>
public sealed partial class LanguagesAgree : IContentRule
{
    [GeneratedRegex(@"\{\d+(?:,-?\d+)?(?::[^{}]*)?\}")]
    private static partial Regex FormatItem { get; }

    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        var originals = content.Languages
            .OrderBy(table => table.Language.Code != Languages.DefaultCode)
            .SelectMany(table => table.Entries)
            .DistinctBy(entry => entry.Key);
        foreach (var (term, original) in originals)
        {
            foreach (var table in content.Languages)
            {
                if (!table.Entries.TryGetValue(term, out var entry))
                    yield return original.Place.Fault($"The term is missing in \"{table.Language.Code}\".");
                else if (string.IsNullOrWhiteSpace(entry.Text))
                    yield return entry.Place.Fault("The text is empty.");
                else if (Parameters(entry) != Parameters(original))
                    yield return entry.Place.Fault($"It takes {Parameters(entry)}, but the original {Parameters(original)}.");
            }
        }
    }

    private static string Parameters(LanguageTable.Entry entry) =>
        $"[{string.Join(", ", TextParameters.NamesIn(entry.Text).Concat(FormatItem.Matches(entry.Text).Select(item => item.Value))
            .Distinct().Order(StringComparer.Ordinal))}]";
}
