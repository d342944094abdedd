/*
 * Builds the node tree of a firework show: five particle emitters and the controller that plays
 * them. The other four emitters are children of Launches, so positions worked out for a rocket
 * also hold for its tail, flashes and rays. Create uses the built-in Show unless it is given
 * entries, which must be sorted by delay.
 */
using Korvastil.Engine.Animation.Particles;

namespace Korvastil.Game.UI.Animations;

/// <summary>A firework show around the node's origin, made to flank a window. It waits for its controller's play.</summary>
public static class FireworkLayout
{
    /// <summary>
    /// Shared by rockets and their tails, so that both end together. The controller reads it back
    /// from Launches to time the bursts.
    /// </summary>
    private const float LaunchTime = 0.5f;
    private const float RayTime = 1;

    private static readonly Vector2 RayGravity = new(0, -110);
    /// <summary>
    /// Shared by ray heads and tails, as are lifetime and gravity, so that each head stays with its
    /// streak. The speed is full at first, a tenth at half of the life and zero at the end.
    /// </summary>
    private static readonly Curve RaySlowdown = new(new(0, 1, 0, -3.6f), new(0.5f, 0.1f, -0.5f, -0.5f), new(1, 0));
    private static readonly Curve LateFade = new(new(0.55f, 1), new(1, 0));

    /// <summary>
    /// Sorted by delay, with bursts alternating between left and right. The last rocket starts at
    /// 1.55 seconds and bursts at 2.05.
    /// </summary>
    private static readonly FireworkLaunchEntry[] Show =
    [
        Rocket(0, -640, 250, 0xFFC53D),
        Rocket(0.25f, 660, 280, 0xFF6F91),
        Rocket(0.7f, -760, -90, 0x4FD8C8),
        Rocket(0.95f, 750, -60, 0xFFC53D),
        Rocket(1.4f, -480, 380, 0xB48CFF),
        Rocket(1.55f, 500, 390, 0x8EE05A),
    ];

    public static Node Create() => Create(Show);

    public static Node Create(IReadOnlyList<FireworkLaunchEntry> entries)
    {
        var glow = Sprite.Load("kit/glow");
        var streak = Sprite.Load("kit/streak");
        // The controller's launch velocity assumes this straight fall from full speed to zero;
        // with another curve, rockets would miss their burst points.
        var launches = new ParticleEmitter
        {
            Sprite = glow, StartLifetime = LaunchTime, StartSize = 48, SpeedOverLife = Curve.Line(1, 0),
        };
        // The pivot lies just past the sprite's right edge, so the streak trails behind the rocket
        // once it is rotated along the velocity.
        var launchTails = new ParticleEmitter
        {
            Sprite = streak, Pivot = new(1.04f, 0.5f), StartLifetime = LaunchTime, StartSize = 170,
            SpeedOverLife = Curve.Line(1, 0), SizeOverLife = new(new(0, 0.3f), new(0.25f, 1), new(1, 0.1f)),
        };
        var rayTails = new ParticleEmitter
        {
            Sprite = streak, Pivot = new(0.93f, 0.5f), StartLifetime = RayTime, StartSize = 120, Gravity = RayGravity,
            SpeedOverLife = RaySlowdown, SizeOverLife = new(new(0, 0, 0, 6), new(0.25f, 1), new(1, 0.25f)),
            AlphaOverLife = LateFade,
        };
        var rayHeads = new ParticleEmitter
        {
            Sprite = glow, StartLifetime = RayTime, StartSize = 38, Gravity = RayGravity,
            SpeedOverLife = RaySlowdown, AlphaOverLife = LateFade,
        };
        var flashes = new ParticleEmitter
        {
            Sprite = glow, StartLifetime = new(0.25f, 0.4f), StartSize = new(220, 380),
            SizeOverLife = new(new(0, 0.3f, 0, 3), new(1, 1)), AlphaOverLife = Curve.Line(0.9f, 0),
        };

        return new Node("Firework")
            .With(new FireworkAnimationController
            {
                Launches = launches, LaunchTails = launchTails, RayTails = rayTails, RayHeads = rayHeads, Flashes = flashes,
                Entries = entries,
            })
            .Add(new Node("Launches").With(launches).Add(
                new Node("LaunchTails").With(launchTails),
                new Node("Flashes").With(flashes),
                new Node("RayTails").With(rayTails),
                new Node("RayHeads").With(rayHeads)));
    }

    private static FireworkLaunchEntry Rocket(float delay, float x, float y, uint color) =>
        new() { Delay = delay, Position = new Vector2(x, y), Color = Color.FromRgb(color) };
}
