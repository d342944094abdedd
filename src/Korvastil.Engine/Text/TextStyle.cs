namespace Korvastil.Engine.Text;

public enum FontWeight
{
    Medium,
    Bold,
}

/// <param name="Width">How far it reaches beyond the letters, as a fraction of the font size.</param>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the letters and their outline, drawn behind them. Lengths are fractions of the font size, y up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Softness = 0, float Spread = 0);

/// <summary>A look that labels share. To change it for one label, give that label a copy made with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    public static TextStyle Bold { get; } = new() { Weight = FontWeight.Bold };

    public FontWeight Weight { get; init; }

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }
}
