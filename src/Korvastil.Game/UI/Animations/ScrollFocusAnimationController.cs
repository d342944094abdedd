/*
 * Works out the content position that centres a child in the viewport, then tweens or jumps to it.
 * FocusAsync and Snap share PrepareFocus, which ends other movement and updates the layout before
 * measuring.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Scrolls a horizontal list so that a child is as near the middle as the list's ends allow.</summary>
public sealed class ScrollFocusAnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _tweener = new();

    /// <summary>Its content is the target, unless another is given.</summary>
    public required ScrollView ScrollRect
    {
        get;
        init
        {
            field = value;
            DefaultTarget ??= value.Content;
        }
    }

    public float Duration { get; init; } = 0.35f;
    public Ease Ease { get; init; } = Ease.OutCubic;

    public FrameTask FocusAsync(Node child) =>
        AwaitTween(_tweener.Set(Target.TweenAnchoredX(PrepareFocus(child), Duration).WithEase(Ease)));

    public void Snap(Node child)
    {
        var x = PrepareFocus(child);
        Target.AnchoredPosition = Target.AnchoredPosition.WithX(x);
    }

    public override void Stop() => _tweener.Kill();

    protected override void OnDestroy() => _tweener.Kill();

    private float PrepareFocus(Node child)
    {
        _tweener.Kill();
        // Measuring comes after this, as stale child rectangles would give a wrong position.
        Target.RebuildLayout();
        ScrollRect.StopMovement();
        return CenteredX(Target, ScrollRect.Viewport, child);
    }

    private static float CenteredX(Node content, Node viewport, Node child)
    {
        var childCenter = content.ToLocal(child.ToWorld(child.Rect.Center)).X;
        var viewCenter = content.ToLocal(viewport.ToWorld(viewport.Rect.Center)).X;
        // The distance is measured in content units, and the scale turns it into units of the
        // content's position. With the child at 700, the view centre at 200 and scale 1, the
        // content moves 500 to the left.
        var desired = content.AnchoredPosition.X - (childCenter - viewCenter) * content.Scale.X;

        var parent = content.Parent ?? viewport;
        // At this position the left edges of content and viewport meet.
        var maxX = content.AnchoredPosition.X - (LeftEdge(content, parent) - LeftEdge(viewport, parent));
        // Content 1000 wide in a viewport of 400 may move 600 to the left. Max keeps narrower
        // content at the left edge and minX no greater than maxX, without which Clamp would throw.
        var minX = maxX - MathF.Max(0, content.Rect.Width * content.Scale.X - viewport.Rect.Width);
        return Math.Clamp(desired, minX, maxX);
    }

    private static float LeftEdge(Node node, Node space) => space.ToLocal(node.ToWorld(new Vector2(node.Rect.X, 0))).X;
}
