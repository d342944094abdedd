using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Core.Tools;

public static class StringUtils
{
    /// <summary>Joins the words with underscores, in lower case. Capitals inside a word don't split it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToSnakeCase(string? text) => string.IsNullOrEmpty(text)
        ? text
        : string.Join('_', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)).ToLowerInvariant();
}
