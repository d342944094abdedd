/*
 * Poses nodes under a root from the tracks of animation clips. Each path is looked up once and its
 * part kept, and the part then writes the values of whichever tracks the clip has. Clips that name
 * the same path share a part, so they all build on one rest pose and not on what the previous clip
 * left.
 */
using Korvastil.Engine.Animation.Keyframes;
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>The nodes that clips move under one root, each with the rest pose it had when a clip first touched it.</summary>
internal sealed class ClipRig(Node root)
{
    /// <summary>
    /// A null marks a path that was not found, so its error is logged once and not at every frame.
    /// </summary>
    private readonly Dictionary<string, Part?> _parts = [];

    public void Apply(AnimationClip clip, float time)
    {
        foreach (var (path, tracks) in clip.Nodes)
        {
            if (!_parts.TryGetValue(path, out var part))
                _parts[path] = part = Find(clip, path);
            part?.Apply(tracks, time);
        }
    }

    private Part? Find(AnimationClip clip, string path)
    {
        if (root.Find(path) is { } node)
            return new Part(node);
        Log.Error($"The clip \"{clip.Name}\" moves \"{path}\", which is not under {root.Path}.");
        return null;
    }

    private sealed class Part(Node node)
    {
        private readonly Vector2 _restScale = node.Scale;
        private readonly float _restRotation = node.Rotation;
        private Vector2 _offset;

        public void Apply(NodeTracks tracks, float time)
        {
            ApplyPose(tracks, time);
            if (tracks.Color is { } color)
                node.Get<Graphic>()?.Color = color.At(time);
            if (tracks.Alpha is { } alpha)
                SetAlpha(alpha.At(time));
            if (tracks.Sprite is { } sprite)
                SetSprite(sprite.StepAt(time));
            if (tracks.Active is { } active)
                node.Active = active.StepAt(time);
        }

        private void ApplyPose(PoseTracks tracks, float time)
        {
            // Only the change is added, so that a layout may move the node meanwhile.
            if (tracks.Move?.At(time) is { } offset)
            {
                // Offsets of 10 and then 15 add 10 and then 5. If a layout shifts the node by 100
                // in between, that shift survives. The last offset also carries over to the next
                // clip that moves the node.
                node.AnchoredPosition += offset - _offset;
                _offset = offset;
            }
            // Rotation and scale are set from the rest pose, so repeated calls don't pile up: a
            // rest scale of 2 under a track at 1.5 is 3 each time.
            if (tracks.Rotate is { } rotate)
                node.Rotation = _restRotation + rotate.At(time);
            if (tracks.ScaleAt(time) is { } scale)
                node.Scale = _restScale * scale;
        }

        private void SetAlpha(float alpha)
        {
            // An existing group wins over the graphic; a group is attached only where the node has
            // neither.
            if (node.Get<OpacityGroup>() is null && node.Get<Graphic>() is { } graphic)
                graphic.Alpha = alpha;
            else
                node.GetOrAttach<OpacityGroup>().Alpha = alpha;
        }

        private void SetSprite(Sprite sprite)
        {
            node.Get<Image>()?.Sprite = sprite;
            node.Get<SpriteRenderer>()?.Sprite = sprite;
        }
    }
}
