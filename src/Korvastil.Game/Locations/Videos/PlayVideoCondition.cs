using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Locations.Videos;

/// <summary>Holds once the video has been watched or skipped. The intro never counts.</summary>
public sealed class PlayVideoCondition : ConditionNode
{
    public string VideoId { get; init; } = "";

    public override bool Evaluate() => !string.IsNullOrEmpty(VideoId) && User.Require<VideoPlaybackService>().IsWatched(VideoId);
}
