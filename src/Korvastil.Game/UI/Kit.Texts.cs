using Korvastil.Game.UI.Common;

namespace Korvastil.Game.UI;

// A label with no size takes its text's in a row or column. Given a size, it wraps and then shrinks to fit.
public static partial class Kit
{
    public const float SmallestFontSize = 34;

    /// <summary>White on colour.</summary>
    public static readonly TextStyle OutlinedStyle = TextStyle.Bold with
    {
        Outline = new TextOutline(Palette.Ink, 0.11f),
        Shadow = new TextShadow(Palette.Ink, new Vector2(0, -0.05f)),
    };

    private static readonly TextMaterial TitleMaterial = new()
    {
        Colors = { ["_Outline1Color"] = Palette.Ink, ["_Shadow1Color"] = Palette.Ink },
        Floats = { ["_Outline1Width"] = 0.11f },
        Vectors = { ["_Shadow1Offset"] = new Vector4(0, -0.07f, 0, 0) },
        Keywords = { "_OUTLINE1", "_SHADOW1" },
    };

    /// <summary>Running text, in ink on paper.</summary>
    public static Label Text(float size = 44) => Label(TextStyle.Plain, Palette.Ink, size);

    /// <summary>Bold ink on paper.</summary>
    public static Label Heading(float size = 54) => Label(TextStyle.Bold, Palette.Ink, size);

    /// <summary>White with an ink outline, for anything on colour or on art.</summary>
    public static Label Outlined(float size = 54) => Label(OutlinedStyle, Color.White, size);

    /// <summary>As <see cref="Outlined"/>, on one line.</summary>
    public static Label Number(float size = 54) => Outlined(size).OneLine();

    public static Label Title(float size = 84) => Number(size).With(new TMPLayerStylesHelper
    {
        LayerStylesMaterial = TitleMaterial,
        UseVertexGradient = true,
        VertexBottomLeft = Palette.Paper,
        VertexBottomRight = Palette.Paper,
    });

    extension(Label label)
    {
        /// <summary>Keeps it showing a term in the current language.</summary>
        public Label Localized(string term, string? fallback = null) => label.With(new LocalizedLabel(term, fallback ?? term));

        public Label Showing(string text)
        {
            label.Text = text;
            return label;
        }

        /// <param name="alignment">One of <see cref="Anchor"/>.</param>
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static Label Label(TextStyle style, Color color, float size) => new Node("Label").Attach(
        new Label { Style = style, Color = color, FontSize = size, MinFontSize = MathF.Min(size, SmallestFontSize) });
}
