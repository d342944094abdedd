namespace Korvastil.Game.UI.Windows;

/// <summary>The dimming under the first window of a layer.</summary>
public sealed class WindowsShadow : Component
{
    public required WindowLayer Layer { get; init; }

    public required OpacityGroup CanvasGroup { get; init; }

    public static WindowsShadow? Get(WindowLayer layer) =>
        Scene.FindAll<WindowsShadow>(includeInactive: true).Find(shadow => shadow.Layer == layer);

    public FrameTask PlayShowAsync(float opacity, float duration, bool blockRaycasts) =>
        FadeAnimation.Fade(CanvasGroup, opacity, duration, blockRaycasts);

    public FrameTask PlayHideAsync(float duration, bool blockRaycasts) => FadeAnimation.Fade(CanvasGroup, 0, duration, blockRaycasts);
}
