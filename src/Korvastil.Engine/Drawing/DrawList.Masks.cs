using Korvastil.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Korvastil.Engine.Drawing;

// An upright clip only narrows the bounds of the commands inside it. Any other mask costs two layers: one for what is masked
// and one for the shape, whose commands come last.
public sealed partial class DrawList
{
    private readonly Stack<Scope> _scopes = new();
    private int _maskDepth;
    private int _shapeDepth;

    /// <summary>The device pixels that commands are held to.</summary>
    internal SKRectI Clip { get; set; }

    /// <summary>How many clips and masks are open.</summary>
    internal int Depth => _scopes.Count;

    /// <summary>Holds what is added to a rectangle, until <see cref="Pop"/>.</summary>
    internal void PushClip(Rect area)
    {
        var quad = QuadOver(area, Transform);
        if (!quad.IsUpright)
        {
            PushMask(area, new DrawCommand { Kind = DrawKind.Rectangle, Quad = quad });
            return;
        }
        _scopes.Push(new Scope(Clip));
        Clip = area.IsEmpty ? default : SKRectI.Intersect(Clip, quad.Box.Rounded);
    }

    /// <summary>Holds what is added to a share of a clockwise turn from the top of the area, until <see cref="Pop"/>.</summary>
    internal void PushWedge(Rect area, float share) =>
        PushMask(area, new DrawCommand { Kind = DrawKind.Wedge, Quad = QuadOver(area, Transform), Amount = share });

    /// <summary>
    /// Starts what is masked within an area. Follow it with <see cref="BeginShape"/>, the shape and <see cref="Pop"/>.
    /// </summary>
    internal void PushMask(Rect area) => PushMask(area, shape: null);

    /// <summary>What is added from here to <see cref="Pop"/> is the shape of the innermost mask.</summary>
    internal void BeginShape(bool inverted = false, float weight = 1)
    {
        var scope = _scopes.Pop();
        _scopes.Push(scope with { HasContent = Commands.Count > scope.FirstCommand + 1, IsInShape = true });
        _shapeDepth++;
        AddMarker(inverted ? DrawKind.Cut : DrawKind.Keep, weight);
    }

    internal void Pop()
    {
        if (_scopes.Peek() is { FirstCommand: not null, IsInShape: false } open)
        {
            BeginShape();
            if (open.Shape is { } shape)
                Commands.Add(shape with { Bounds = Clip, Color = SKColors.White, IsMasked = true });
        }

        var scope = _scopes.Pop();
        if (scope.FirstCommand is { } first)
        {
            AddMarker(DrawKind.EndMasked);
            (_maskDepth, _shapeDepth) = (_maskDepth - 1, _shapeDepth - 1);
            if (!scope.HasContent)
                Commands.RemoveRange(first, Commands.Count - first);
        }
        Clip = scope.OuterClip;
    }

    /// <summary>The device pixels that a mask over the area takes up.</summary>
    internal SKRectI MaskBounds(Rect area) =>
        area.IsEmpty ? default : SKRectI.Intersect(Clip, QuadOver(area, Transform).Box.Rounded);

    private void PushMask(Rect area, DrawCommand? shape)
    {
        _scopes.Push(new Scope(Clip, Commands.Count, shape));
        Clip = MaskBounds(area);
        _maskDepth++;
        AddMarker(DrawKind.BeginMasked);
    }

    private void AddMarker(DrawKind kind, float amount = 0) =>
        Commands.Add(new DrawCommand { Kind = kind, Bounds = Clip, Amount = amount, IsMasked = true });

    /// <param name="FirstCommand">Where a mask's commands start; null for a plain clip.</param>
    /// <param name="Shape">The shape of a mask that knows it from the start.</param>
    private readonly record struct Scope(
        SKRectI OuterClip, int? FirstCommand = null, DrawCommand? Shape = null, bool HasContent = false, bool IsInShape = false);
}
