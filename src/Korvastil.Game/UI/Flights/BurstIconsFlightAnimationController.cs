/*
 * Spawns icons for the base class's flight by spreading them around the origin. SpawnAsync takes
 * each icon from the pool, hands it over through the list and adds its move and growth to one
 * sequence. The base flies them once that sequence ends.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.UI.Flights;

/// <summary>The icons scatter in a ring before they fly.</summary>
public sealed class BurstIconsFlightAnimationController : IconsFlightAnimationControllerBase
{
    public float SpawnDuration { get; init; } = 0.3f;
    public float SpawnInterval { get; init; } = 0.02f;
    public float IconScale { get; init; } = 1;
    public Ease GrowEase { get; init; } = Ease.OutBack;
    public float ScatterRadiusMin { get; init; } = 60;
    public float ScatterRadiusMax { get; init; } = 140;
    public float ScatterAngleJitter { get; init; } = 20;
    public Ease ScatterEase { get; init; } = Ease.OutCubic;

    protected override FrameTask SpawnAsync(Vector2 origin, List<FlightIcon> icons)
    {
        var step = 360f / IconCount;
        var sequence = Tween.Sequence(this);
        for (var i = 0; i < IconCount; i++)
        {
            var icon = TakeIcon(origin);
            icons.Add(icon);
            // Seven icons stand about 51.4 degrees apart, so a jitter of 20 either way leaves
            // neighbours at least 11.4 apart.
            var angle = step * i + Rng.Effects.Range(-ScatterAngleJitter, ScatterAngleJitter);
            var place = origin + Maths.Direction(angle) * Rng.Effects.Range(ScatterRadiusMin, ScatterRadiusMax);
            sequence
                .Insert(SpawnInterval * i, icon.Node.TweenLocalPosition(place, SpawnDuration).WithEase(ScatterEase))
                .Join(icon.Node.TweenScale(IconScale, SpawnDuration).WithEase(GrowEase));
        }
        return PlaySequenceAsync(sequence);
    }
}
