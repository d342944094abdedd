using System.Text.RegularExpressions;
using Korvastil.Engine.Assets;

namespace Korvastil.Tools.Checks;

/// <summary>
/// A term that content or code uses is in the tables. A string counts as a term when its member is marked [Term], when it is
/// handed to a translating call, or when it is shaped like one ("UI/Energy/Title") and begins as some known term does.
/// Terms that code puts together need a rule of their own feature.
/// </summary>
public sealed partial class UsedTermsExist : IContentRule
{
    // Comments, character literals and the paths of a template's nodes are matched only to step over them.
    [GeneratedRegex(
        """
        //.* | '(?:\\.|[^'\\])' | \bTEMPLATE_\w+\s=\s"[^"]*"
        | (?<call>\b(?:Translate|SetTerm)\(\s*|\bTerm\s=\s)? \$? "(?<text>(?:\\.|[^"\\\n])*)" (?<joined>\s*\+)?
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex SourceLiteral { get; }

    [GeneratedRegex(@"^[\w-]+(/[\w.-]*[^\W_])+$")]
    private static partial Regex TermShape { get; }

    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        var groups = content.Languages.SelectMany(table => table.Entries.Keys).Select(GroupOf).ToHashSet();
        var paths = content.Files.List("data", withSubfolders: true).Concat(content.Files.List("art", withSubfolders: true))
            .Select(file => Path.ChangeExtension(file[(file.IndexOf('/') + 1)..], null))
            .ToHashSet();

        bool IsMissing(string text, bool isCertain) =>
            text.Length > 0 && !content.HasTerm(text)
            && (isCertain || TermShape.IsMatch(text) && groups.Contains(GroupOf(text)) && !paths.Contains(text));

        foreach (var read in content.Values)
        {
            if (read.Value is string text && IsMissing(text, read.IsTerm))
                yield return read.Place.Fault(Message(text));
        }

        foreach (var (file, source) in content.Sources)
        {
            foreach (var literal in SourceLiteral.Matches(source).Where(IsWholeText))
            {
                var text = literal.Groups["text"];
                if (IsMissing(text.Value, literal.Groups["call"].Success))
                    yield return new ContentFault(file, $"line {LineAt(source, text.Index)}", Message(text.Value));
            }
        }
    }

    private static bool IsWholeText(Match literal) =>
        literal.Groups["text"] is { Success: true } text && !text.Value.Contains('{') && !literal.Groups["joined"].Success;

    private static int LineAt(string source, int index) => source.AsSpan(0, index).Count('\n') + 1;

    private static string GroupOf(string term) => term.Split('/')[0];

    private static string Message(string term) => $"No language has the term \"{term}\".";
}
