using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Tutorials;

/// <summary>A character beside the tutorial's bubble, who idles for as long as they are shown.</summary>
public sealed class TutorialHeadView : Component
{
    private const string IdleAnimation = "idle";

    public required SkeletonGraphic Idle { get; init; }

    protected override void OnEnable() => Idle.Player.SetAnimation(track: 0, IdleAnimation, loop: true);

    protected override void OnDisable() => Idle.Player.ClearTracks();
}
