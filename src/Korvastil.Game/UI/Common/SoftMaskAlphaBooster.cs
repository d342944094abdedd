namespace Korvastil.Game.UI.Common;

/// <summary>Has the soft mask around the graphic on its node count several times, which hardens its edge.</summary>
public sealed class SoftMaskAlphaBooster : Component
{
    public float AlphaMultiplier { get; init; } = 3;

    protected override void OnEnable() => Node.Get<Graphic>()?.SoftMaskWeight = AlphaMultiplier;

    protected override void OnDisable() => Node.Get<Graphic>()?.SoftMaskWeight = 1;
}
