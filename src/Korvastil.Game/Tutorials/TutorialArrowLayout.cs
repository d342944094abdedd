/*
 * Builds the arrow as two nested nodes, so that the nudge moves the inner one and leaves the
 * root's placing and turning alone.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials;

public static class TutorialArrowLayout
{
    [NamedTemplate("Tutorial/Arrow")]
    public static Node Create()
    {
        var slide = new Node("Slide").Add(Kit.Arrow().Rotated(-90))
            .Attach(new NudgeLoopAnimationController { Distance = 44, NudgeDuration = 0.6f, RestDuration = 0.3f });
        return new Node("Arrow").Sized(200, 160).Add(slide).With(new TutorialArrow { Slide = slide });
    }
}
