using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Locations.HiddenObjects;

namespace Korvastil.Game.Locations.Loading;

/// <summary>
/// One node of a location's world or of a zoom, as content writes it. Positions are world units from the parent.
/// </summary>
public sealed class SceneObjectData
{
    /// <summary>Unique in its scene; unless it is given, the file name of its sprite.</summary>
    public string Name { get => field ?? Path.GetFileName(Sprite?.Name) ?? ""; init; }

    public Sprite? Sprite { get; init; }
    public Vector2 Position { get; init; }
    public float Scale { get; init; } = 1;
    public float Rotation { get; init; }
    public Color Color { get; init; } = Color.White;
    public bool Hidden { get; init; }

    /// <summary>The quest whose completion brings it into the scene.</summary>
    public string From { get; init; } = "";

    /// <summary>The quest whose completion takes it away.</summary>
    public string Until { get; init; } = "";

    /// <summary>
    /// A looping clip plays while the object is shown; any other is played by the point above it, or by a step.
    /// </summary>
    public AnimationClip? Clip { get; init; }

    public AnimatorData? Animator { get; init; }
    public StepAnimationData? Animation { get; init; }
    public PointData? Point { get; init; }

    /// <summary>Makes it an item of its zoom's hidden-object game.</summary>
    public HiddenObjectRole? Find { get; init; }

    public IReadOnlyList<SceneObjectData> Children { get; init; } = [];

    public IEnumerable<SceneObjectData> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);
}
