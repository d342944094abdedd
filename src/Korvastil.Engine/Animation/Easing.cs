namespace Korvastil.Engine.Animation;

public static class Easing
{
    /// <summary>Carries the "back" eases a tenth past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Exactly 0 up to <paramref name="t"/> = 0 and exactly 1 from 1 on; in between it may leave that range.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t, overshoot),
            Ease.InOutQuad => InOut(Ease.InQuad, t, overshoot),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t, overshoot),
            Ease.InOutCubic => InOut(Ease.InCubic, t, overshoot),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.OutBack => Out(Ease.InBack, t, overshoot),
            Ease.InOutBack => InOut(Ease.InBack, t, overshoot * 1.525f),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        },
    };

    private static float Out(Ease easeIn, float t, float overshoot) => 1 - easeIn.Evaluate(1 - t, overshoot);

    private static float InOut(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.Evaluate(2 * t, overshoot) / 2 : 1 - easeIn.Evaluate(2 - 2 * t, overshoot) / 2;

    // A fall and three parabolas, each a quarter as deep as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
