/*
 * Builds nodes from content, depth first, and registers them by name for points, steps and rules.
 * Build can be called for the world and again for each zoom; AttachPoints is for the end, when the
 * names that points use are known.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Locations.HiddenObjects;
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Game.Locations.Loading;

/// <summary>Builds the objects of one location scene, and knows them by name.</summary>
public sealed class SceneObjects
{
    private readonly Dictionary<string, Node> _byName = [];
    /// <summary>
    /// Holds only nodes built from data, parents before their children; nodes that were merely
    /// registered are not in it.
    /// </summary>
    private readonly List<(SceneObjectData Data, Node Node)> _built = [];

    /// <summary>Grows as more is built.</summary>
    public IReadOnlyDictionary<string, Node> ByName => _byName;

    public IReadOnlyList<(SceneObjectData Data, Node Node)> Built => _built;

    /// <summary>
    /// Keeps the order of the names, and throws for one that is not registered.
    /// </summary>
    public Node[] Named(IEnumerable<string> names) => [.. names.Select(name => _byName[name])];

    /// <summary>Lets steps and rules name a node that was built elsewhere.</summary>
    public Node Register(Node node)
    {
        // The first node of a name keeps it. A later one is still returned and used, but can't be
        // found by name.
        _byName.TryAdd(node.Name, node);
        return node;
    }

    public Node[] Build(IEnumerable<SceneObjectData> objects, SortingLayer layer) =>
        [.. objects.Select(data => Build(data, layer))];

    /// <summary>Points name other objects, so they come last.</summary>
    public void AttachPoints()
    {
        foreach (var (data, node) in _built)
            data.Point?.AttachTo(node, this);
    }

    private Node Build(SceneObjectData data, SortingLayer layer)
    {
        // An object with a From starts hidden even if Hidden is false, until its quest brings it
        // in.
        var isShown = !data.Hidden && data.From.Length == 0;
        var node = Register(new Node(data.Name) { AnchoredPosition = data.Position, Active = isShown })
            .Scaled(data.Scale)
            .Rotated(data.Rotation);
        _built.Add((data, node));

        if (data.Sprite is not null)
        {
            var picture = node.Attach(new SpriteRenderer { Sprite = data.Sprite, Color = data.Color, SortingLayer = layer });
            if (data.Find is { } role)
                HiddenObjectLayout.MakeItem(picture, role);
        }
        if (data.Clip is { } clip)
            node.With(new ClipAnimation { Clip = clip, PlayOnEnable = clip.Loop });
        // The POI looks for this handler on its node and below, to play the clip and hear of its
        // end.
        if (data.Clip is { Loop: false })
            node.With(new AnimationEndHandler());
        if (data.Animator is { } animator)
            node.With(new Animator { Data = animator });
        // The controller gets the live dictionary, not a copy, so its steps can name objects that
        // are built later.
        if (data.Animation is { } animation)
            node.With(animation.Create(_byName));
        return node.Add(Build(data.Children, layer));
    }
}
