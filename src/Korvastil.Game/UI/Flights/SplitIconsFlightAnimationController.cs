/*
 * Spawns icons for the base class's flight out of a single visible one. SpawnAsync queues the
 * first icon's growth, bob and pulse one after another, then inserts the others' hops at times
 * counted from the pulse's peak. All share one sequence, and the base flies them when it ends.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.UI.Flights;

/// <summary>One icon pops up, bobs and pulses, and the others hop out of it before they all fly.</summary>
public sealed class SplitIconsFlightAnimationController : IconsFlightAnimationControllerBase
{
    public float AppearDuration { get; init; } = 0.25f;
    public float IconScale { get; init; } = 1;
    public Ease AppearEase { get; init; } = Ease.OutBack;
    public float IdleDuration { get; init; } = 0.4f;
    public float BobHeight { get; init; } = 12;
    public Ease BobEase { get; init; } = Ease.InOutSine;
    public float PulseScale { get; init; } = 1.25f;
    public float PulseDuration { get; init; } = 0.12f;
    public Ease PulseEase { get; init; } = Ease.OutQuad;
    public float HopDuration { get; init; } = 0.22f;
    public float HopInterval { get; init; } = 0.04f;
    public float HopHeight { get; init; } = 40;
    public float HopDistanceMin { get; init; } = 50;
    public float HopDistanceMax { get; init; } = 100;
    public float HopAngleFrom { get; init; } = 200;
    public float HopAngleTo { get; init; } = 340;
    public Ease HopScaleEase { get; init; } = Ease.OutQuad;

    protected override FrameTask SpawnAsync(Vector2 origin, List<FlightIcon> icons)
    {
        var first = TakeIcon(origin);
        icons.Add(first);
        // Two yoyo loops go out and back, so the icon ends at its starting height and at
        // IconScale.
        var sequence = Tween.Sequence(this)
            .Append(first.Node.TweenScale(IconScale, AppearDuration).WithEase(AppearEase))
            .Append(first.Node.TweenLocalY(origin.Y + BobHeight, IdleDuration / 2).WithEase(BobEase).WithLoops(2, LoopMode.Yoyo))
            .Append(first.Node.TweenScale(IconScale * PulseScale, PulseDuration).WithEase(PulseEase).WithLoops(2, LoopMode.Yoyo));

        // One PulseDuration covers only the way up: 0.25 + 0.4 + 0.12 = 0.77 s, when the pulse
        // turns back.
        var pulsePeak = AppearDuration + IdleDuration + PulseDuration;
        // IconCount - 1 icons hop, with IconCount - 2 gaps between them: seven give 140 / 5 = 28
        // degrees, from 200 to 340. Below three there is no gap to divide by.
        var step = IconCount >= 3 ? (HopAngleTo - HopAngleFrom) / (IconCount - 2) : 0;
        for (var i = 0; i < IconCount - 1; i++)
        {
            var icon = TakeIcon(origin);
            icons.Add(icon);
            var place = origin + Maths.Direction(HopAngleFrom + step * i) * Rng.Effects.Range(HopDistanceMin, HopDistanceMax);
            sequence
                .Insert(pulsePeak + HopInterval * i, icon.Node.TweenJump(place, HopHeight, HopDuration))
                .Join(icon.Node.TweenScale(IconScale, HopDuration).WithEase(HopScaleEase));
        }
        return PlaySequenceAsync(sequence);
    }
}
