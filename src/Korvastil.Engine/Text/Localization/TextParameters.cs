using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvastil.Engine.Text.Localization;

/// <summary>The <c>{[NAME]}</c> placeholders of translated texts.</summary>
public static partial class TextParameters
{
    [GeneratedRegex(@"\{\[([^\[\]{}]+)\]\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Fills the placeholders that have a value and leaves the others. A value is never searched for placeholders.
    /// </summary>
    public static string Apply<TValue>(string text, IReadOnlyDictionary<string, TValue> values) =>
        Placeholder.Replace(text, match => values.TryGetValue(match.Groups[1].Value, out var value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
            : match.Value);

    public static IEnumerable<string> NamesIn(string text) => Placeholder.Matches(text).Select(match => match.Groups[1].Value);
}
