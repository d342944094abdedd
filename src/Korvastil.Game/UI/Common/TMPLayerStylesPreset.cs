/*
 * Holds colours, floats, vectors and keywords, the same four kinds of value that a TextMaterial
 * keeps. They are lists here, so they have an order and may repeat a name.
 */
namespace Korvastil.Game.UI.Common;

/// <summary>A designer's store of values for a <see cref="TextMaterial"/>.</summary>
public sealed class TMPLayerStylesPreset : Asset
{
    public IReadOnlyList<ColorEntry> Colors { get; init; } = [];
    public IReadOnlyList<FloatEntry> Floats { get; init; } = [];
    public IReadOnlyList<VectorEntry> Vectors { get; init; } = [];
    public IReadOnlyList<string> Keywords { get; init; } = [];

    public readonly record struct ColorEntry(string Name, Color Value);

    public readonly record struct FloatEntry(string Name, float Value);

    public readonly record struct VectorEntry(string Name, Vector4 Value);
}
