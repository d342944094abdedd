namespace Korvastil.Game.UI.Windows;

/// <summary>
/// The dimming under the first window of a layer. Its group's alpha is the opacity asked for; while a dimming over a window
/// is shown, its image gives way, so that the screen beyond the windows is only as dark as the darker of the two.
/// </summary>
public sealed class WindowsShadow : Component
{
    private float? _fullAlpha;

    public required WindowLayer Layer { get; init; }

    public required OpacityGroup CanvasGroup { get; init; }

    /// <summary>The dimming image, under <see cref="CanvasGroup"/>.</summary>
    public Image? Image { get; init; }

    public static WindowsShadow? Get(WindowLayer layer) =>
        Scene.FindAll<WindowsShadow>(includeInactive: true).Find(shadow => shadow.Layer == layer);

    public FrameTask PlayShowAsync(float opacity, float duration, bool blockRaycasts) =>
        FadeAnimation.Fade(CanvasGroup, opacity, duration, blockRaycasts);

    public FrameTask PlayHideAsync(float duration, bool blockRaycasts) => FadeAnimation.Fade(CanvasGroup, 0, duration, blockRaycasts);

    /// <summary>
    /// The share of its own darkness that the shadow keeps under dimmings that let <paramref name="letThrough"/> of the light
    /// through and of which the darkest is <paramref name="darkest"/>: what the screen beyond the windows needs, over them, to
    /// be as dark as the darker of <paramref name="opacity"/> and <paramref name="darkest"/>.
    /// </summary>
    public static float ShareKept(float opacity, float letThrough, float darkest)
    {
        if (opacity <= 0 || letThrough <= 0)
            return 1;
        var wanted = 1 - (1 - MathF.Max(opacity, darkest)) / letThrough;
        return Maths.Clamp01(wanted / opacity);
    }

    protected override void OnLateUpdate()
    {
        if (Image is null)
            return;
        var full = _fullAlpha ??= Image.Color.A;
        var (letThrough, darkest) = DimmingOverWindow.Measure();
        var alpha = full * ShareKept(CanvasGroup.Alpha * full, letThrough, darkest);
        if (!Maths.Approximately(alpha, Image.Color.A))
            Image.Color = Image.Color.WithAlpha(alpha);
    }
}
