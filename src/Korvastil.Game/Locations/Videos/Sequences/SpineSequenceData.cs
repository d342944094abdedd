using Korvastil.Engine.Animation.Clips;
using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Locations.Videos.Sequences;

/// <summary>What a video is built from; docs/videos.md describes the file.</summary>
public sealed class SpineSequenceData : Asset
{
    public required IReadOnlyList<SpineStepData> Steps { get; init; }
}

public sealed class SpineStepData
{
    public required SkeletonData Skeleton { get; init; }

    /// <summary>Moves the step's nodes "Curtain", "Title" and "Frame/Words" from its state "play".</summary>
    public AnimatorData? Animator { get; init; }

    public SubtitlesData? Subtitles { get; init; }

    public MeshTitleData? Title { get; init; }
}

/// <summary>The lines of a step, with the times of their <see cref="SubtitlesPrimitive"/>.</summary>
public sealed class SubtitlesData
{
    [Term]
    public required IReadOnlyList<string> Lines { get; init; }

    /// <summary>Puts the lines in a speech bubble; without it they are a caption at the foot of the screen.</summary>
    public SpeechBubbleData? Bubble { get; init; }

    public required float DelayIn { get; init; }

    public required float DelayOut { get; init; }

    public float SplitDelayShow { get; init; }
}

/// <param name="Left">From the middle of the picture.</param>
/// <param name="Top">Below the top of the picture.</param>
public sealed record SpeechBubbleData(float Left, float Top, float Width);

/// <summary>A title that is printed on a mesh of the step's skeleton.</summary>
public sealed class MeshTitleData
{
    [Term]
    public required string Term { get; init; }

    public required string Slot { get; init; }

    /// <summary>In the units of the mesh's drawing, from its top left.</summary>
    public required Rect Area { get; init; }
}
