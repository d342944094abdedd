/*
 * Turns named values into a label's outline, shadow and gradient. ApplyTo asks Layers which
 * numbered effects have their keyword, builds each from the values under its number, and picks one
 * outline and one shadow. The gradient is worked out corner by corner in Overlay.
 */
namespace Korvastil.Game.UI.Common;

/// <summary>
/// Layered text effects as named values, each effect switched by a keyword. A label shows the widest outline, the first drop
/// shadow and the gradient overlay; lengths are fractions of the font size.
/// </summary>
public sealed class TextMaterial
{
    private const int MaxLayers = 4;

    public Dictionary<string, Color> Colors { get; init; } = [];
    public Dictionary<string, float> Floats { get; init; } = [];
    public Dictionary<string, Vector4> Vectors { get; init; } = [];
    public HashSet<string> Keywords { get; init; } = [];

    public TextMaterial Copy() =>
        new() { Colors = new(Colors), Floats = new(Floats), Vectors = new(Vectors), Keywords = [.. Keywords] };

    public void ApplyTo(Label label)
    {
        // With no layer switched on, both picks give null, which clears the label's old outline
        // and shadow. The gradient below is only replaced, not cleared.
        label.Style = label.Style with
        {
            Outline = Layers("_OUTLINE").Select(OutlineOf).MaxBy(outline => outline?.Width),
            Shadow = Layers("_SHADOW").Select(ShadowOf).FirstOrDefault(),
        };
        if (Keywords.Contains("_GRADIENT_OVERLAY"))
            label.Gradient = Overlay();
    }

    /// <summary>
    /// Numbers run from 0 to MaxLayers inclusive, so five are tried.
    /// </summary>
    private IEnumerable<int> Layers(string keyword) => Enumerable.Range(0, MaxLayers + 1).Where(n => Keywords.Contains($"{keyword}{n}"));

    private TextOutline? OutlineOf(int n) =>
        new TextOutline(Colors.GetValueOrDefault($"_Outline{n}Color"), Floats.GetValueOrDefault($"_Outline{n}Width"));

    private TextShadow? ShadowOf(int n) => new TextShadow(
        Colors.GetValueOrDefault($"_Shadow{n}Color"),
        Vectors.GetValueOrDefault($"_Shadow{n}Offset").AsVector2(),
        Floats.GetValueOrDefault($"_Shadow{n}Softness"),
        Floats.GetValueOrDefault($"_Shadow{n}Dilate"));

    private TextGradient Overlay()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Floats.GetValueOrDefault("_GradientAngle")));
        return new TextGradient(At(-1, 1), At(1, 1), At(-1, -1), At(1, -1));

        // At 0 degrees the blend follows y, so the upper corners get the top colour; at 90 it
        // follows -x, and the left ones do.
        Color At(float x, float y) => Color.Lerp(
            Colors.GetValueOrDefault("_GradientBottomColor", Color.White),
            Colors.GetValueOrDefault("_GradientTopColor", Color.White),
            Maths.InverseLerp(-1, 1, y * cos - x * sin));
    }
}
