using Korvastil.Engine.Animation.Clips;
using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Locations.Videos.Sequences;

/// <summary>One shot of a <see cref="SpineSequence"/>; it lasts as long as its skeleton's first animation.</summary>
public sealed class SpineStep : Component
{
    public const string PlayTrigger = "play";

    public required SkeletonGraphic Animation { get; init; }

    public Animator? NativeAnimator { get; init; }

    public SubtitlesPrimitive? SubtitlesPrimitive { get; init; }

    public void PlayNativeAnimation()
    {
        NativeAnimator?.SetTrigger(PlayTrigger);
        SubtitlesPrimitive?.Show();
    }
}
