/*
 * Applies the base class's fill tween and snap to the fill amount of an image.
 */
namespace Korvastil.Game.UI.Animations;

public sealed class FillAnimationController : FillAnimationControllerBase
{
    public required Image Image { get; init; }

    protected override float GetFill() => Image.FillAmount;

    protected override void SetFill(float value) => Image.FillAmount = value;
}
