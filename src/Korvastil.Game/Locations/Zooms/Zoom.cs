/*
 * Runs the life of one close-up through its node's active flag. Switching the node on starts
 * OnEnable, which resets the faded parts and springs the zoom from nothing to full size. A tap or
 * the close button leads to Close, which fades, shrinks and finally switches the node off.
 * ZoomController watches that flag to bring back the interface and fire the close trigger. Opening
 * and closing share one sequence field, so starting either ends the other.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Locations.Viewing;

namespace Korvastil.Game.Locations.Zooms;

/// <summary>A close-up. It springs open whenever its node is switched on, and switches the node off when it has closed.</summary>
public sealed class Zoom : Component
{
    private const float ZoomAppearStartScale = 0;

    private readonly List<SpriteRenderer> _alphaBeforeDisappear = [];
    private Tween? _zoomAppearSequence;
    /// <summary>
    /// A plain field behind the init-only property, so that SetCloseOnTouch can still change it
    /// later.
    /// </summary>
    private bool _closeOnTouch = true;
    /// <summary>
    /// A touch has begun since the zoom finished appearing; only the end of such a touch closes it.
    /// </summary>
    private bool _tap;

    public event Action? OnAppeared;

    /// <summary>Fired when the zoom has closed, however that came about.</summary>
    public string OnCloseTrigger { get; init; } = "";

    public bool CloseOnTouch { get => _closeOnTouch; init => _closeOnTouch = value; }
    public Button? CloseButton { get; init; }

    /// <summary>The camera goes to the zoom.</summary>
    public bool SetCameraOnZoom { get; init; }

    /// <summary>The zoom goes to the camera.</summary>
    public bool DontScroll { get; init; }

    public bool NeedDarkBG { get; init; }
    public bool KeepDarkBGAfterZoom { get; init; }

    /// <summary>On closing, every sprite and opacity group in it fades, and not only those listed.</summary>
    public bool FadeEverything { get; init; }

    public float ZoomAppearTime { get; init; } = 0.6f;
    public float DarkBGFadingTime { get; init; } = 0.2f;
    public float ZoomDisappearTime { get; init; } = 0.27f;
    public float UIReturnDelay { get; init; }
    public bool HideHUD { get; init; } = true;
    public Node? ZoomAppearEffect { get; init; }
    public Node? HideBeforeDisappear { get; init; }

    public IReadOnlyList<SpriteRenderer> AlphaBeforeDisappear
    {
        get => _alphaBeforeDisappear;
        // Copied, because sprites are added and removed later and the caller's list must not
        // change with it.
        init => _alphaBeforeDisappear = [.. value];
    }

    public IReadOnlyList<OpacityGroup> AlphaBeforeDisappearUI { get; init; } = [];
    public UIHider AdditionalUIToHide { get; init; } = new();

    public void SetCloseOnTouch(bool closeOnTouch) => _closeOnTouch = closeOnTouch;

    public void AddToAlphaDisappear(SpriteRenderer? sprite)
    {
        // Null and repeated sprites are dropped; a repeated one would get two fades in the same
        // closing.
        if (sprite is not null && !_alphaBeforeDisappear.Contains(sprite))
            _alphaBeforeDisappear.Add(sprite);
    }

    public void RemoveFromAlphaDisappear(SpriteRenderer sprite) => _alphaBeforeDisappear.Remove(sprite);

    public void Close()
    {
        AdditionalUIToHide.Show(forced: false);
        HideBeforeDisappear?.Active = false;
        // Starts with the closing animation, so the backdrop fades while the zoom is still in view
        // and not after it has gone.
        if (!KeepDarkBGAfterZoom && User.TryGet<ZoomController>(out var controller))
            controller.HideZoomBG(DarkBGFadingTime);

        // Kills an opening that is still running, so the two do not drive the scale against each
        // other.
        var closing = RestartSequence();
        // Each fade is inserted at time 0, so they all run together however many there are.
        foreach (var sprite in FadeEverything ? Node.GetAllInChildren<SpriteRenderer>() : AlphaBeforeDisappear)
            closing.Insert(0, sprite.TweenAlpha(0, DarkBGFadingTime));
        foreach (var group in FadeEverything ? Node.GetAllInChildren<OpacityGroup>() : AlphaBeforeDisappearUI)
            closing.Insert(0, group.TweenAlpha(0, DarkBGFadingTime));
        // The shrink is appended after the fades: by default 0.2 s of fading and 0.27 s of
        // shrinking, so the node goes off after 0.47 s. With nothing to fade the shrink starts at
        // once.
        closing.Append(Node.TweenScale(0, ZoomDisappearTime).WithEase(Ease.OutSine)).AppendCallback(() => Node.Active = false);
    }

    protected override void OnWake() => CloseButton?.Clicked += Close;

    protected override void OnEnable()
    {
        AdditionalUIToHide.HideKeepingFirstStates();
        ZoomAppearEffect?.Active = true;
        Node.Scale = new Vector2(ZoomAppearStartScale);
        // Undoes the fade of an earlier closing, as the same node is opened again and again.
        // Listed sprites become plain white, whatever tint they had.
        foreach (var sprite in AlphaBeforeDisappear)
            sprite.Color = Color.White;
        foreach (var group in AlphaBeforeDisappearUI)
            group.Alpha = 1;

        // The interval is as long as the growth itself, so by default FinishAppearing runs after
        // 1.2 s. Until then the sequence counts as playing and taps do not close the zoom.
        RestartSequence()
            .Append(Node.TweenScale(1, ZoomAppearTime).WithEase(Ease.OutBack))
            .AppendInterval(ZoomAppearTime)
            .AppendCallback(FinishAppearing);
    }

    protected override void OnUpdate()
    {
        KeepPlace();
        // The sequence check covers closing as well, so a tap during the shrink does not start it
        // over.
        if (!CloseOnTouch || InputWrapper.TouchCount == 0 || _zoomAppearSequence is { IsPlaying: true })
            return;

        var phase = InputWrapper.GetTouch(0).Phase;
        // A finger already down when the zoom finishes appearing does not count, since its
        // beginning was not seen here.
        if (phase == TouchPhase.Began)
            _tap = true;
        else if (_tap && phase == TouchPhase.Ended)
            Close();
    }

    /// <summary>
    /// Repeated late in the frame to take in a camera that moved after OnUpdate.
    /// </summary>
    protected override void OnLateUpdate() => KeepPlace();

    private TweenSequence RestartSequence()
    {
        _zoomAppearSequence?.Kill();
        var sequence = Tween.Sequence(this);
        _zoomAppearSequence = sequence;
        return sequence;
    }

    private void FinishAppearing()
    {
        ZoomAppearEffect?.Active = false;
        // A closing tap leaves the flag set, so without this the next showing could close when an
        // old touch is lifted.
        _tap = false;
        OnAppeared?.Invoke();
    }

    private void KeepPlace()
    {
        if (DontScroll && User.TryGet<CameraController>(out var camera))
            Node.WorldPosition = camera.Node.WorldPosition;
    }
}
