/*
 * Darkens the canvas around a hole. Apply switches the parts off, then tries the mask, the four
 * panels and the full dim in turn, each only if the one before lacks its parts. The opacity goes
 * to the images, while FadeIn works on a group over all of them, so the two don't disturb each
 * other.
 */
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>The dim. It cuts its hole with a mask, or failing that with four panels, or failing that not at all.</summary>
public sealed class TutorialShadow : Component
{
    /// <summary>
    /// Leaves a margin beyond the canvas: at a width of 1000 the dim is 1600 wide, 300 more on
    /// either side.
    /// </summary>
    private const float MaskedDimScale = 1.6f;

    public Image? FullDim { get; init; }

    public Node? HoleRect { get; init; }

    /// <summary>A child of <see cref="HoleRect"/>.</summary>
    public Image? Dim { get; init; }

    public SoftMask? SoftMask { get; init; }
    public Sprite? EllipseMask { get; init; }
    public Sprite? RectangleMask { get; init; }

    public Image? PanelTop { get; init; }
    public Image? PanelBottom { get; init; }
    public Image? PanelLeft { get; init; }
    public Image? PanelRight { get; init; }

    /// <summary>A frame that is drawn over the hole.</summary>
    public Node? HoleDecor { get; init; }

    public static TutorialShadow CreateFallback(Node parent)
    {
        var root = new Node("Shadow").Stretched();
        var shadow = root.Attach(new TutorialShadow
        {
            FullDim = Black("FullDim").Stretched(),
            PanelTop = Black("PanelTop"),
            PanelBottom = Black("PanelBottom"),
            PanelLeft = Black("PanelLeft"),
            PanelRight = Black("PanelRight"),
        });
        parent.Add(root);
        return shadow;

        Image Black(string name) => TutorialGfx.NewImage(name, Color.Black, root);
    }

    public void Apply(Vector2 canvasSize, Rect hole, float opacity, bool showHole, HoleShape holeShape)
    {
        // A step may use other parts than the last one, whose parts would otherwise stay drawn.
        foreach (var part in (ReadOnlySpan<Node?>)[FullDim, HoleRect, PanelTop, PanelBottom, PanelLeft, PanelRight, HoleDecor])
            part.SetActiveSafe(false);

        if (showHole && (TryMask(canvasSize, hole, opacity, holeShape) || TryPanels(canvasSize / 2, hole, opacity)))
        {
            if (HoleDecor is not null)
                Show(HoleDecor, hole);
        }
        else if (FullDim is not null)
        {
            FullDim.Node.Active = true;
            FullDim.Alpha = opacity;
        }
    }

    public void FadeIn(float duration)
    {
        var group = Node.GetOrAttach<OpacityGroup>();
        group.KillTweens();
        // A duration of 0 still has to set the alpha, since a fade cut short may have left it in
        // between.
        group.Alpha = duration > 0 ? 0 : 1;
        if (duration > 0)
            group.TweenAlpha(1, duration);
    }

    private static void Show(Node part, Rect area)
    {
        part.Active = true;
        // A hole that reaches past the canvas turns a panel inside out: with the canvas edge at
        // 500 and the hole's top at 520 its height is -20, drawn as 0.
        part.CenterAnchor(area.Center).Size = Vector2.Max(area.Size, Vector2.Zero);
    }

    private static void Show(Image dim, Rect area, float opacity)
    {
        Show(dim.Node, area);
        dim.Alpha = opacity;
    }

    private bool TryMask(Vector2 canvasSize, Rect hole, float opacity, HoleShape holeShape)
    {
        if (HoleRect is null || Dim is null)
            return false;
        // Without a sprite for this shape the mask keeps the one it has.
        if ((holeShape == HoleShape.Rectangle ? RectangleMask : EllipseMask) is { } shape)
            SoftMask?.Sprite = shape;
        Show(HoleRect, hole);
        // The position counts from the hole, so the hole's own offset is taken back: with the hole
        // at (200, 50), the dim at (-200, -50) sits on the canvas centre.
        Show(Dim, Rect.FromCenter(-hole.Center, canvasSize * MaskedDimScale), opacity);
        return true;
    }

    private bool TryPanels(Vector2 half, Rect hole, float opacity)
    {
        if (PanelTop is null || PanelBottom is null || PanelLeft is null || PanelRight is null)
            return false;
        // Top and bottom take the full width, left and right only the hole's height, so that no
        // corner is dimmed twice.
        Show(PanelTop, Rect.FromCorners(new Vector2(-half.X, hole.Top), half), opacity);
        Show(PanelBottom, Rect.FromCorners(-half, new Vector2(half.X, hole.Y)), opacity);
        Show(PanelLeft, Rect.FromCorners(new Vector2(-half.X, hole.Y), new Vector2(hole.X, hole.Top)), opacity);
        Show(PanelRight, Rect.FromCorners(new Vector2(hole.Right, hole.Y), new Vector2(half.X, hole.Top)), opacity);
        return true;
    }
}
