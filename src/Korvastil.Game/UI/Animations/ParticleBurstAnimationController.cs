/*
 * Emits Count particles on each play, whatever state is asked for. The emitter is started only
 * when it is not already playing, so a repeated play just adds particles. The returned task is
 * already complete and does not wait for them.
 */
using Korvastil.Engine.Animation.Particles;

namespace Korvastil.Game.UI.Animations;

public sealed class ParticleBurstAnimationController : GameAnimationControllerBase, IOneShotAnimation
{
    public required ParticleEmitter System { get; init; }
    public int Count { get; init; } = 8;

    public FrameTask PlayAsync()
    {
        if (!System.IsPlaying)
            System.Play();
        System.Emit(Count);
        return FrameTask.Completed;
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    /// <summary>Does nothing: the particles live out their time.</summary>
    public override void Stop()
    {
    }
}
