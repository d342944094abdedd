namespace Korvastil.Engine.Drawing;

public enum ImageFit
{
    /// <summary>Takes the shape of the rectangle. A sprite with a border is nine-sliced.</summary>
    Stretch,

    /// <summary>Keeps its shape and lies wholly inside the rectangle, placed by the node's pivot.</summary>
    KeepAspect,

    /// <summary>Keeps its shape and fills the rectangle, placed by the node's pivot; what is left over is cut off.</summary>
    Cover,
}

public enum ImageFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its node's rectangle; without one, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Draws it without its own colours, before <see cref="Graphic.Color"/> multiplies it.</summary>
    public bool Grey { get; set; }

    /// <summary>
    /// A factor on a nine-slice's margins. They shrink further, all alike, when the rectangle is too small for them.
    /// </summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Scales a nine-slice to the rectangle's height and stretches it only sideways, which keeps pills round.</summary>
    public bool StretchesSideways { get; set; }

    /// <summary>How the picture is cut while <see cref="FillAmount"/> is below 1.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>The share of the picture that is shown.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    private Rect PictureArea
    {
        get
        {
            var rect = Node.Rect;
            if (Sprite is null || Fit == ImageFit.Stretch)
                return rect;
            var ratio = rect.Size / Sprite.Size;
            var size = Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
            return Rect.FromCorners(-size * Node.Pivot, size * (Vector2.One - Node.Pivot));
        }
    }

    /// <summary>Gives the node the sprite's own size. Without a sprite nothing happens.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Node.AnchorMax = Node.AnchorMin;
        Node.Size = Sprite.Size;
    }

    public override bool Covers(Vector2 localPoint) =>
        base.Covers(localPoint) && (Sprite is null || Sprite.Covers(localPoint, PictureArea, BorderScaleOf(Sprite, PictureArea)));

    protected internal override void Draw(DrawList list)
    {
        var area = PictureArea;
        var shown = Fit == ImageFit.Cover ? Node.Rect : area;
        if (FillAmount <= 0 || shown.IsEmpty)
            return;

        var isCut = Fit == ImageFit.Cover || FillAmount < 1;
        if (isCut && Fill == ImageFill.Radial && FillAmount < 1)
            list.PushWedge(shown, FillReversed ? -FillAmount : FillAmount);
        else if (isCut)
            list.PushClip(FilledPart(shown));

        if (Sprite is null)
            list.AddRectangle(area, Color);
        else
            list.AddSliced(Sprite, area, BorderScaleOf(Sprite, area), Color, Grey);

        if (isCut)
            list.Pop();
    }

    private float BorderScaleOf(Sprite sprite, Rect area) =>
        StretchesSideways || Fit != ImageFit.Stretch ? area.Height / sprite.Size.Y : BorderScale;

    private Rect FilledPart(Rect whole)
    {
        var size = whole.Size * (Fill == ImageFill.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        return FillReversed ? Rect.FromCorners(whole.Max - size, whole.Max) : Rect.FromCorners(whole.Min, whole.Min + size);
    }
}
