namespace Korvastil.Game.UI.Windows;

/// <summary>
/// The dimming under the first window of a layer. Its group's alpha is the opacity asked for; while dimmings over windows
/// are shown, its image gives way to them first (see <see cref="DimmingOverWindow"/>).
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

    protected override void OnLateUpdate()
    {
        if (Image is null)
            return;
        var full = _fullAlpha ??= Image.Color.A;
        var darkness = CanvasGroup.Alpha * full;
        var kept = DimmingOverWindow.GiveWay(darkness);
        var alpha = darkness > 0 ? full * kept / darkness : full;
        if (!Maths.Approximately(alpha, Image.Color.A))
            Image.Color = Image.Color.WithAlpha(alpha);
    }
}
