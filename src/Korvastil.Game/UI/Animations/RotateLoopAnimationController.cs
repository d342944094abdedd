/*
 * Turns a node with an endless tween of one full turn per loop. Play does nothing while a loop is
 * live; otherwise it records the node and its rotation, may jump to a random angle, and starts
 * turning. Stop puts that rotation back if its Kill returns true.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.UI.Animations;

/// <summary>Turns at a steady speed without end; a positive speed is anticlockwise.</summary>
public sealed class RotateLoopAnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _tween = new();
    private Node? _rotated;
    private float _restRotation;

    public float DegreesPerSecond { get; init; } = 10;
    public float SpeedRandomRange { get; init; }
    public bool RandomStartAngle { get; init; }
    public TweenLink LinkBehaviour { get; init; } = TweenLink.KillOnDisable;

    public void Play()
    {
        if (_tween.IsLive)
            return;
        // Kept apart from Target, so that Stop restores the node that was turned even if the
        // target has changed since.
        _rotated = Target;
        _restRotation = _rotated.Rotation;
        if (RandomStartAngle)
            _rotated.Rotation = _restRotation + Rng.Effects.Range(0f, 360f);

        var speed = DegreesPerSecond + Rng.Effects.Range(-SpeedRandomRange, SpeedRandomRange);
        // The sign of the speed picks the direction and its size sets the time of a turn: 10
        // degrees per second takes 36 seconds. Incremental loops carry on from the last angle.
        _tween.Set(_rotated.TweenRotationBy(speed >= 0 ? 360 : -360, 360 / MathF.Abs(speed))
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless, LoopMode.Incremental)
            .LinkedTo(_rotated, LinkBehaviour));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        Play();
        return FrameTask.Completed;
    }

    public override void Stop()
    {
        if (_tween.Kill())
            _rotated?.Rotation = _restRotation;
    }

    protected override void OnDestroy() => _tween.Kill();
}
