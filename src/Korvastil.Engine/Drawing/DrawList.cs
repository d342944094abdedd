namespace Korvastil.Engine.Drawing;

/// <summary>One frame as a flat list of commands. Graphics add theirs in their node's own space.</summary>
public sealed class DrawList
{
    internal List<(Artwork Artwork, Rect Area, Color Tint)> Commands { get; } = [];

    /// <summary>Draws the artwork stretched over <paramref name="area"/>.</summary>
    internal void Add(Artwork artwork, Rect area, Color tint) => Commands.Add((artwork, area, tint));
}
