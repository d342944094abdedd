namespace Korvastil.Game.UI.Animations;

/// <summary>Spins into the rotation that its first target had when the controller woke.</summary>
public sealed class RotateFromAnimationController : GameAnimationControllerBase, IOneShotAnimation, IResettableAnimation
{
    private readonly TweenSlot _tweener = new();
    private Node? _rotated;
    private float _restRotation;

    public float FromAngle { get; init; } = 200;
    public float Duration { get; init; } = 0.7f;
    public Ease Ease { get; init; } = Ease.OutCubic;

    public FrameTask PlayAsync()
    {
        _tweener.Kill();
        ResetToStart();
        return AwaitTween(_tweener.Set(Capture().TweenRotationBy(-FromAngle, Duration).WithEase(Ease)));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    public void ResetToStart() => Capture().Rotation = _restRotation + FromAngle;

    public override void Stop()
    {
        if (_tweener.Kill())
            Capture().Rotation = _restRotation;
    }

    protected override void OnWake() => Capture();

    protected override void OnDestroy() => _tweener.Kill();

    // A sequence may reset this while its node is still inactive and so has not woken.
    private Node Capture()
    {
        if (_rotated is null)
        {
            _rotated = Target;
            _restRotation = _rotated.Rotation;
        }
        return _rotated;
    }
}
