namespace Korvastil.Engine.Text;

/// <summary>Colours for the corners of every glyph; they multiply the colour of the text.</summary>
public readonly record struct TextGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight);
