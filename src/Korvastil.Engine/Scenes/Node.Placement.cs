namespace Korvastil.Engine.Scenes;

// Local space has its origin at the pivot, with y up. Every value here is right as soon as it is read.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Matrix3x2 _localToWorld;
    private bool _isMatrixStale = true;

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>The top right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>The point that is placed, scaled and turned about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>How much larger it is than the box between its anchors; with both at one point, its size.</summary>
    public Vector2 SizeDelta { get; set => SetShape(ref field, value); }

    /// <summary>Where the pivot is, from the matching point of the box between its anchors.</summary>
    public Vector2 AnchoredPosition { get; set => SetPose(ref field, value); }

    public Vector2 Scale { get; set => SetPose(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetPose(ref field, value); }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle's size; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner, from the bottom left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot is in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot is in the world; under an overlay canvas the world is the screen, in pixels.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value / inherited;
        }
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The bounds of its rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_isMatrixStale)
                return _localToWorld;
            var local = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            local.Translation = LocalPosition;
            _isMatrixStale = false;
            return _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    private void SetShape(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        Refit();
    }

    private void SetPose<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkMatrixStale();
    }

    private void Refit()
    {
        MarkMatrixStale();
        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < _children.Count; i++)
            _children[i].Refit();
        Notify(Callback.Resized);
    }

    // Below a stale node everything is stale already.
    private void MarkMatrixStale()
    {
        if (_isMatrixStale)
            return;
        _isMatrixStale = true;
        foreach (var child in _children)
            child.MarkMatrixStale();
    }
}
