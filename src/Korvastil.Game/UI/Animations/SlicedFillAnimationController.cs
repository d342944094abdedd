namespace Korvastil.Game.UI.Animations;

/// <summary>Fills a nine-slice, which is cut along its fill direction so that its borders keep their size.</summary>
public sealed class SlicedFillAnimationController : FillAnimationControllerBase
{
    public required Image Image { get; init; }

    protected override float GetFill() => Image.FillAmount;

    protected override void SetFill(float value) => Image.FillAmount = value;
}
