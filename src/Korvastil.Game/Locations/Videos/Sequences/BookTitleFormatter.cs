/*
 * Rewrites a label's text into two lines, one of them shrunk by a size tag. While enabled, the
 * component installs PreprocessText as the label's preprocessor and refreshes the label. Changing
 * a setting refreshes it again, so the new value shows.
 */
using System.Text.RegularExpressions;

namespace Korvastil.Game.Locations.Videos.Sequences;

/// <summary>
/// Decides which half is shrunk: the second for TitleThenSubtitle, the first for KickerThenTitle.
/// </summary>
public enum BookTitleLayout
{
    TitleThenSubtitle,
    KickerThenTitle,
}

/// <summary>Has the label beside it show its text as a main line and a smaller one.</summary>
public sealed partial class BookTitleFormatter : Component
{
    public bool RemoveItalic { get; set => Change(ref field, value); } = true;

    public BookTitleLayout Layout { get; set => Change(ref field, value); }

    /// <summary>Where to split a text that has no line break.</summary>
    public bool SplitAfterFirstWord { get; set => Change(ref field, value); }

    public float SecondaryScale { get; set => Change(ref field, value); } = 0.6f;

    [GeneratedRegex("</?i>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex ItalicTags { get; }

    [GeneratedRegex(@"<br\s*/?>|\n", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex LineBreak { get; }

    [GeneratedRegex(@"\s+")]
    private static partial Regex FirstWordBreak { get; }

    private Label Text => field ??= Node.Require<Label>();

    public string PreprocessText(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        // Trimming comes before the search, so that leading white space isn't taken for the split.
        text = (RemoveItalic ? ItalicTags.Replace(text, "") : text).Trim();

        // Only the first break splits; later ones stay in the second part.
        var split = LineBreak.Match(text);
        if (!split.Success && SplitAfterFirstWord)
            split = FirstWordBreak.Match(text);
        if (!split.Success)
            return text;

        // With the default scale and layout, "Red Moon Rising" split after its first word becomes
        // "Red", a line break and "<size=60%>Moon Rising</size>".
        var (first, second) = (text[..split.Index].Trim(), text[(split.Index + split.Length)..].Trim());
        return Layout == BookTitleLayout.KickerThenTitle ? $"{Smaller(first)}\n{second}" : $"{first}\n{Smaller(second)}";
    }

    protected override void OnEnable()
    {
        Text.Preprocessor = PreprocessText;
        Text.Refresh();
    }

    protected override void OnDisable()
    {
        // A preprocessor that something else has set meanwhile is left in place.
        if (Text.Preprocessor == PreprocessText)
            Text.Preprocessor = null;
        Text.Refresh();
    }

    private string Smaller(string line) =>
        FormattableString.Invariant($"<size={Maths.RoundToInt(SecondaryScale * 100)}%>{line}</size>");

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        // Values set earlier take effect with the refresh in OnEnable.
        if (IsRunning)
            Text.Refresh();
    }
}
