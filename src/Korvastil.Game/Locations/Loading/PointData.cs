/*
 * Carries the settings of one point and turns them into components on its node. The lists remain
 * plain names until AttachTo looks them up in SceneObjects, so it must run after the objects they
 * name are registered.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Locations.Points;
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Game.Locations.Loading;

/// <summary>A <see cref="POI"/> as content writes it. Its lists name objects of the scene.</summary>
public sealed class PointData
{
    /// <summary>The box that takes the tap, centred on the object.</summary>
    public required Vector2 Size { get; init; }

    public POI.Mode Mode { get; init; }
    /// <summary>
    /// Paid at the first finish only, even for a reusable point; null pays nothing.
    /// </summary>
    public RewardModel? Reward { get; init; }

    /// <summary>With any entries, the point is off until one of them applies.</summary>
    public IReadOnlyList<ColliderStateChanger.ColliderState> ColliderStates { get; init; } = [];

    public IReadOnlyList<string> EnableOnClick { get; init; } = [];
    public IReadOnlyList<string> DisableOnClick { get; init; } = [];
    public IReadOnlyList<string> EnableAfterAnimation { get; init; } = [];
    public IReadOnlyList<string> DisableAfterAnimation { get; init; } = [];
    public IReadOnlyList<string> EnableAfterAnimationOnce { get; init; } = [];
    public IReadOnlyList<string> ActiveWithCollider { get; init; } = [];
    /// <summary>
    /// When false, the node of the point's animation is hidden at the finish.
    /// </summary>
    public bool KeepAnimationVisible { get; init; }
    /// <summary>
    /// Counts only if the tap opens no zoom and starts no animation.
    /// </summary>
    public float AutoEndDelay { get; init; } = 1;
    public string OnTouchTrigger { get; init; } = "";
    /// <summary>
    /// Takes precedence over an animation: the finish then waits until this zoom has closed.
    /// </summary>
    public string ZoomToActivate { get; init; } = "";

    /// <summary>
    /// Leaves out ZoomToActivate, which is passed on as a name. A new list of objects has to be
    /// added both here and in AttachTo.
    /// </summary>
    public IEnumerable<string> NamedObjects =>
    [
        .. EnableOnClick, .. DisableOnClick, .. EnableAfterAnimation, .. DisableAfterAnimation, .. EnableAfterAnimationOnce,
        .. ActiveWithCollider,
    ];

    public void AttachTo(Node node, SceneObjects objects)
    {
        node.With(new BoxCollider { Size = Size }, new POI
        {
            UseMode = Mode,
            Reward = Reward,
            EnableOnClick = objects.Named(EnableOnClick),
            DisableOnClick = objects.Named(DisableOnClick),
            EnableAfterAnimation = objects.Named(EnableAfterAnimation),
            DisableAfterAnimation = objects.Named(DisableAfterAnimation),
            EnableAfterAnimationOnce = objects.Named(EnableAfterAnimationOnce),
            ActiveWithCollider = objects.Named(ActiveWithCollider),
            KeepAnimationVisible = KeepAnimationVisible,
            AutoEndDelay = AutoEndDelay,
            OnTouchTrigger = OnTouchTrigger,
            ZoomToActivate = ZoomToActivate,
        });
        // Without entries no changer is attached, and the POI decides from its mode and completion
        // alone.
        if (ColliderStates.Count > 0)
            node.With(new ColliderStateChanger { ColliderStates = ColliderStates });
    }
}
