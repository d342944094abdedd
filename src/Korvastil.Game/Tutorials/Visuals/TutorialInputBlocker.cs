using Korvastil.Engine.Input;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>Decides which touches pass the overlay, and which tap ends the step. It is stretched over the canvas.</summary>
public sealed class TutorialInputBlocker : Component, IHitFilter, IPointerClickHandler
{
    private Rect _hole;
    private HoleShape _holeShape;
    private bool _holeClickThrough;
    private bool _restrictAdvanceToHole;
    private Action? _onAdvance;

    /// <param name="hole">In canvas units, so that it keeps to the drawn hole when the window is resized.</param>
    /// <param name="onAdvance">Null when no tap advances.</param>
    public void Configure(Rect hole, HoleShape holeShape, bool holeClickThrough, bool restrictAdvanceToHole, Action? onAdvance)
    {
        _hole = hole;
        _holeShape = holeShape;
        _holeClickThrough = holeClickThrough;
        _restrictAdvanceToHole = restrictAdvanceToHole;
        _onAdvance = onAdvance;
    }

    public bool CatchesPoint(Vector2 screenPoint) => !(_holeClickThrough && IsInHole(screenPoint));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_restrictAdvanceToHole || IsInHole(pointer.Position))
            _onAdvance?.Invoke();
    }

    private bool IsInHole(Vector2 screenPoint)
    {
        var offset = Vector2.Abs(Node.ScreenToLocal(screenPoint) - _hole.Center);
        var half = Vector2.Abs(_hole.Size) / 2;
        return _holeShape == HoleShape.Rectangle
            ? offset.X <= half.X && offset.Y <= half.Y
            : half is { X: > 0, Y: > 0 } && (offset / half).LengthSquared() <= 1;
    }
}
