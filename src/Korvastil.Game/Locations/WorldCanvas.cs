namespace Korvastil.Game.Locations;

/// <summary>Puts parts of the kit into a location's world, at the scale of its drawings.</summary>
public static class WorldCanvas
{
    /// <summary>World units per layout unit.</summary>
    public const float Scale = 1 / Sprite.DefaultPixelsPerUnit;

    public static Node Create(SortingLayer layer, int order, params ReadOnlySpan<Node?> content) => new Node("Canvas")
        .Scaled(Scale)
        .With(new Canvas { Mode = CanvasMode.World, SortingLayer = layer, SortingOrder = order })
        .Add(content);
}
