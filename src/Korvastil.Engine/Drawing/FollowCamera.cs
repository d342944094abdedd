namespace Korvastil.Engine.Drawing;

/// <summary>
/// Keeps the camera on its node over a target, catching up in the late update and in scaled time. In its first frame it jumps
/// there. Whatever moves the target in a late update must be enabled before this.
/// </summary>
public sealed class FollowCamera : Component
{
    private const float LeftAfterDampTime = 0.01f;

    // Closer than this, the camera lands, so that a picture at rest stops being redrawn.
    private const float LandingDistance = 0.002f;

    private bool _hasArrived;

    public Node? Target { get; set; }

    /// <summary>For each axis, the seconds in which it covers all but a hundredth of the way; with 0 it never lags.</summary>
    public Vector2 Damping { get; set; }

    public float MaxDampTime => MathF.Max(Damping.X, Damping.Y);

    public Camera Camera => Node.Require<Camera>();

    protected override void OnLateUpdate()
    {
        if (!Target.Exists())
            return;
        var (from, to) = (Node.WorldPosition, Target.WorldPosition);
        Node.WorldPosition = _hasArrived ? new Vector2(Approach(from.X, to.X, Damping.X), Approach(from.Y, to.Y, Damping.Y)) : to;
        _hasArrived = true;
    }

    private static float Approach(float from, float to, float dampTime) => dampTime <= 0 || MathF.Abs(to - from) < LandingDistance
        ? to
        : float.Lerp(to, from, MathF.Pow(LeftAfterDampTime, Time.Delta / dampTime));
}
