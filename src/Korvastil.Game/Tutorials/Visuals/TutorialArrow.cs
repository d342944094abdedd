using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>An arrow that points down until it is turned, and nudges while it is shown.</summary>
public sealed class TutorialArrow : Component
{
    public NudgeLoopAnimationController? Slide { get; init; }

    public void Apply(Vector2 anchoredPosition, float angle) => Node.CenterAnchor(anchoredPosition).Rotated(angle);

    protected override void OnEnable() => Slide?.Play();

    protected override void OnDisable() => Slide?.Stop();
}
