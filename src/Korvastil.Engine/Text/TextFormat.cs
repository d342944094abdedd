namespace Korvastil.Engine.Text;

/// <summary>What the tags around a character say about it.</summary>
/// <param name="Scale">Multiplies the font size.</param>
/// <param name="Color">Replaces the label's colour.</param>
internal readonly record struct TextFormat(
    FontWeight Weight,
    float Scale = 1,
    Color? Color = null,
    bool IsItalic = false,
    bool IsUnderlined = false,
    string? Link = null);
