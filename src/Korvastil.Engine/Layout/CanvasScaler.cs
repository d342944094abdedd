namespace Korvastil.Engine.Layout;

public enum CanvasScaleMode
{
    /// <summary>One unit is one pixel.</summary>
    ConstantPixelSize,

    /// <summary>Scales with the screen's width, its height or a blend of both.</summary>
    Match,

    /// <summary>The whole reference frame is always visible; the canvas grows along the screen's spare axis.</summary>
    Expand,
}

/// <summary>Says how large a unit of the canvas on the same node is on screen.</summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode Mode { get; set; } = CanvasScaleMode.Expand;

    public required Vector2 ReferenceSize { get; set; }

    /// <summary>For <see cref="CanvasScaleMode.Match"/>: 0 follows the width, 1 the height.</summary>
    public float MatchWeight { get; set; }

    internal float FactorFor(Vector2 pixelSize)
    {
        var ratio = pixelSize / ReferenceSize;
        return Mode switch
        {
            CanvasScaleMode.Match => MathF.Pow(ratio.X, 1 - MatchWeight) * MathF.Pow(ratio.Y, MatchWeight),
            CanvasScaleMode.Expand => MathF.Min(ratio.X, ratio.Y),
            _ => 1,
        };
    }
}
