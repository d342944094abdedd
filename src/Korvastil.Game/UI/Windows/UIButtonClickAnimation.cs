using Korvastil.Engine.Input;
using Korvastil.Game.UI.Haptics;

namespace Korvastil.Game.UI.Windows;

/// <summary>Shrinks a button a little while it is held, with a light vibration on press and release.</summary>
public sealed class UIButtonClickAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float ANIMATION_DURATION = 0.1f;
    private const float SCALE_FACTOR = 0.95f;

    private Vector2 _from;
    private Tween? _tween;

    public required Control Button { get; init; }

    /// <summary>The node that is scaled; its own when not set.</summary>
    public Node? RectTransform { get; init; }

    public float CustomScale { get; init; } = SCALE_FACTOR;

    private Node Target => RectTransform ?? Node;

    public void OnPointerDown(PointerEvent pointer) => Play(_from * CustomScale);

    public void OnPointerUp(PointerEvent pointer) => Play(_from);

    protected override void OnWake() => _from = Target.Scale;

    protected override void OnDisable()
    {
        _tween?.Kill(complete: true);
        Target.Scale = _from;
    }

    private void Play(Vector2 scale)
    {
        if (!Button.Interactable)
            return;
        _tween?.Kill();
        User.Get<EventManager>()?.DispatchEvent(CustomEventType.Vibro, HapticType.Light);
        _tween = Target.TweenScale(scale, ANIMATION_DURATION).OnComplete(() => Target.Scale = scale);
    }
}
