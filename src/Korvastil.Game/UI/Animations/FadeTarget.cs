/*
 * Routes alpha reads, writes and tweens to the graphic or the opacity group; a type other than
 * CanvasGroup means the graphic. IsMissing tests the chosen one without throwing, whereas reading,
 * setting or tweening the alpha throws InvalidOperationException when it is null.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>The alpha that a controller's settings choose.</summary>
internal readonly struct FadeTarget(FadeTargetType type, Graphic? graphic, OpacityGroup? group)
{
    public bool IsMissing => IsGroup ? group is null : graphic is null;

    public float Alpha => IsGroup ? Required(group).Alpha : Required(graphic).Alpha;

    private bool IsGroup => type == FadeTargetType.CanvasGroup;

    public void SetAlpha(float alpha)
    {
        if (IsGroup)
            Required(group).Alpha = alpha;
        else
            Required(graphic).Alpha = alpha;
    }

    public Tween TweenAlpha(float to, float duration) =>
        IsGroup ? Required(group).TweenAlpha(to, duration) : Required(graphic).TweenAlpha(to, duration);

    private T Required<T>(T? target) where T : Component =>
        target ?? throw new InvalidOperationException($"The layout gives this fade no {type}.");
}
