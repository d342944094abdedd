using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials;

/// <summary>An arrow that keeps nudging towards its target.</summary>
public sealed class TutorialArrow : Component
{
    public required NudgeLoopAnimationController Slide { get; init; }

    /// <param name="angle">Degrees anticlockwise: at 0 it points left, at 90 down.</param>
    public void Apply(Vector2 anchoredPosition, float angle) =>
        Node.Pinned(Anchor.Center, anchoredPosition.X, anchoredPosition.Y).Rotated(angle);

    protected override void OnEnable() => Slide.Play();

    protected override void OnDisable() => Slide.Stop();
}
