/*
 * Holds the helpers that the tutorial parts build on: anchoring shorthands, a factory for images,
 * and a triangle sprite that is drawn in code. The plain hand puts these together, and both hand
 * components attach themselves to the node it returns.
 */
namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>What the overlay's parts share, and the pieces of their plain fallbacks.</summary>
public static class TutorialGfx
{
    private const int TriangleSize = 64;

    /// <summary>A white triangle whose tip is the one pixel at its bottom.</summary>
    public static Sprite TriangleDown => App.State<Cache>().Triangle ??= GenerateTriangle();

    public static Node CenterAnchor(this Node node, Vector2 position) => node.Pinned(Anchor.Center, position.X, position.Y);

    public static Node CenterAnchorKeepPivot(this Node node, Vector2 position) =>
        node.Anchored(Anchor.Center, position.X, position.Y);

    public static Image NewImage(string name, Color color, Node parent, bool catchesInput = false)
    {
        var image = new Node(name).Attach(new Image { Color = color, CatchesInput = catchesInput });
        parent.Add(image);
        return image;
    }

    /// <summary>
    /// The triangle is a child of the returned node, so a caller can scale or move the visual while
    /// the hand node stays put.
    /// </summary>
    internal static Node NewFallbackHand(Node parent, out Node visual)
    {
        var hand = new Node("Hand").Sized(140);
        var triangle = NewImage("Visual", Color.White, hand).Stretched().Rotated(45);
        triangle.Sprite = TriangleDown;
        visual = triangle.Node;
        parent.Add(hand);
        return hand;
    }

    private static Sprite GenerateTriangle()
    {
        const int Middle = TriangleSize / 2;
        var texture = new Texture(TriangleSize, TriangleSize);
        for (var y = 0; y < TriangleSize; y++)
        {
            // Row 0 gives 0, so only x = 32 is opaque; row 31 gives 16, so x runs from 16 to 48;
            // row 63 gives 32, which covers the row.
            var halfWidth = Maths.RoundToInt(y / (TriangleSize - 1f) * Middle);
            for (var x = 0; x < TriangleSize; x++)
                texture.SetPixel(x, y, Color.White.WithAlpha(Math.Abs(x - Middle) <= halfWidth ? 1 : 0));
        }
        return Sprite.FromTexture(texture, name: "TutorialTriangleGenerated");
    }

    private sealed class Cache
    {
        public Sprite? Triangle { get; set; }
    }
}
