using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>Keyframes for a node and the nodes below it; docs/animations.md describes the file.</summary>
public sealed class AnimationClip : Timeline
{
    public bool Loop { get; init; }

    /// <summary>By path of child names, such as "Lid/Bow"; "." is the animated node itself.</summary>
    public Dictionary<string, NodeTracks> Nodes { get; init; } = [];

    private protected override float LastKeyTime => Latest(Nodes.Values.Select(tracks => (float?)tracks.End));
}
