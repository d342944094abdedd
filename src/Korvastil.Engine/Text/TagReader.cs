using System.Globalization;

namespace Korvastil.Engine.Text;

/// <summary>Follows the tags of a text from left to right. Tags nest, and each closes independently of the others.</summary>
internal sealed class TagReader(FontWeight weight, float fontSize)
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private int _bold;
    private int _italic;
    private int _underline;
    private string? _link;

    public TextFormat Format => new(
        _bold > 0 ? FontWeight.Bold : weight,
        _scales.TryPeek(out var scale) ? scale : 1,
        _colors.TryPeek(out var color) ? color : null,
        _italic > 0,
        _underline > 0,
        _link);

    /// <summary>Whether what stands between angle brackets is a line break.</summary>
    public static bool IsLineBreak(ReadOnlySpan<char> tag) => tag.TrimEnd(" /").Equals("br", StringComparison.OrdinalIgnoreCase);

    /// <summary>Applies what stands between angle brackets; false if it is no tag, and so is to be shown as it is.</summary>
    public bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).ToString().ToLowerInvariant();
        return equals < 0 ? TrySwitch(name) : TryOpen(name, tag[(equals + 1)..].Trim('"'));
    }

    private bool TrySwitch(string name)
    {
        switch (name)
        {
            case "b": _bold++; break;
            case "i": _italic++; break;
            case "u": _underline++; break;
            case "/b": _bold = Math.Max(0, _bold - 1); break;
            case "/i": _italic = Math.Max(0, _italic - 1); break;
            case "/u": _underline = Math.Max(0, _underline - 1); break;
            case "/color": _colors.TryPop(out _); break;
            case "/size": _scales.TryPop(out _); break;
            case "/link": _link = null; break;
            default: return false;
        }
        return true;
    }

    private bool TryOpen(string name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "color" when Color.TryParse(value, out var color): _colors.Push(color); break;
            case "size" when TryReadScale(value, out var scale): _scales.Push(scale); break;
            case "link": _link = value.ToString(); break;
            default: return false;
        }
        return true;
    }

    private bool TryReadScale(ReadOnlySpan<char> value, out float scale)
    {
        var digits = value.TrimEnd('%');
        var isNumber = float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out scale);
        scale /= value.EndsWith('%') ? 100 : fontSize;
        return isNumber && scale > 0 && float.IsFinite(scale);
    }
}
