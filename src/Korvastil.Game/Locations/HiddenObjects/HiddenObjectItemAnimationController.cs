/*
 * Animates a hidden item with two tweens, an endless glow and a one-time find sequence. ResetPose
 * is the common ground: it stops both and restores the authored look, and serves the Idle state as
 * well as the start of a find.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.HiddenObjects;

/// <summary>Makes a hidden item glow for a hint, and pop and fade when it is found.</summary>
public sealed class HiddenObjectItemAnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _foundSequence = new();
    private readonly TweenSlot _glowTween = new();
    /// <summary>
    /// Scale and colours as first seen by ResetPose, before a find has altered them; later resets
    /// return to these.
    /// </summary>
    private (Vector2 Scale, Color[] Colors)? _authored;

    public Node Root { get => field ?? Node; init; }
    public IReadOnlyList<SpriteRenderer> FadeRenderers { get; init; } = [];
    public float PopScale { get; init; } = 1.2f;
    public float PopDuration { get; init; } = 0.2f;
    public float FadeDuration { get; init; } = 0.3f;
    public Ease PopEase { get; init; } = Ease.OutQuad;
    public SpriteRenderer? Glow { get; init; }
    public float GlowMinAlpha { get; init; } = 0.3f;
    public float GlowMaxAlpha { get; init; } = 1;
    public float GlowHalfPeriod { get; init; } = 0.5f;

    public override void SetState(GameAnimationState state, GameAnimationParams parameters = default)
    {
        if (state == GameAnimationState.Idle)
            ResetPose();
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        if (state == GameAnimationState.Hint && Glow is not null)
            StartGlow(Glow);
        // A hint counts as completed at once, because its glow loops without end and awaiting it
        // would never return.
        return state == GameAnimationState.Found ? PlayFound() : FrameTask.Completed;
    }

    public override void Stop()
    {
        _foundSequence.Kill();
        _glowTween.Kill();
    }

    protected override void OnDestroy() => Stop();

    private void ResetPose()
    {
        var (scale, colors) = _authored ??= (Root.Scale, [.. FadeRenderers.Select(renderer => renderer.Color)]);
        // Tweens must stop before the values are restored, or they would write over them.
        Stop();
        Root.Scale = scale;
        foreach (var (renderer, color) in FadeRenderers.Zip(colors))
            renderer.Color = color;
        Glow?.Node.Active = false;
    }

    private void StartGlow(SpriteRenderer glow)
    {
        glow.Node.Active = true;
        glow.Alpha = GlowMaxAlpha;
        // Alpha swings from 1 down to 0.3 in half a second and back in another, by the defaults.
        _glowTween.Set(
            glow.TweenAlpha(GlowMinAlpha, GlowHalfPeriod).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopMode.Yoyo));
    }

    private FrameTask PlayFound()
    {
        // Ends the glow and makes the pop start from the authored scale, so repeated finds do not
        // enlarge the item further.
        ResetPose();
        var sequence = Tween.Sequence(this).Append(Root.TweenScale(Root.Scale * PopScale, PopDuration).WithEase(PopEase));
        // All fades start together when the pop ends: by default at 0.2 seconds, finishing at 0.5.
        // The item then stays enlarged and transparent until the next reset.
        foreach (var renderer in FadeRenderers)
            sequence.Insert(PopDuration, renderer.TweenAlpha(0, FadeDuration));
        return AwaitTween(_foundSequence.Set(sequence));
    }
}
