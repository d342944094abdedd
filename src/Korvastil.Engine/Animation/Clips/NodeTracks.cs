using Korvastil.Engine.Animation.Keyframes;
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>What a clip does to one node.</summary>
public sealed class NodeTracks : PoseTracks
{
    /// <summary>Of the node's opacity group or, without one, of its graphic. A node with neither is given a group.</summary>
    public Track<float>? Alpha { get; init; }

    /// <summary>Of the node's graphic.</summary>
    public Track<Color>? Color { get; init; }

    /// <summary>Of the node's image or world sprite.</summary>
    public Track<Sprite>? Sprite { get; init; }

    public Track<bool>? Active { get; init; }

    internal override float End => Timeline.Latest(base.End, Alpha?.End, Color?.End, Sprite?.End, Active?.End);
}
