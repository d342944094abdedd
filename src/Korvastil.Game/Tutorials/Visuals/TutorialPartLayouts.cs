using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials.Visuals;

public static class TutorialPartLayouts
{
    private static readonly Vector2 FingerTip = new(0.14f, 0.91f);

    [NamedTemplate("Tutorial/Shadow")]
    public static Node Shadow()
    {
        var fullDim = Dim("FullDim").Stretched();
        var dim = Dim("Dim");
        var hole = new Node("Hole").Add(dim).Attach(new SoftMask { Inverted = true });
        return new Node("Shadow").Add(fullDim, hole).With(new TutorialShadow
        {
            FullDim = fullDim,
            HoleRect = hole,
            Dim = dim,
            SoftMask = hole,
            EllipseMask = Sprite.Load("tutorial/hole-ellipse"),
            RectangleMask = Sprite.Load("tutorial/hole-rectangle"),
        });
    }

    [NamedTemplate("Tutorial/Arrow")]
    public static Node Arrow()
    {
        var slide = Kit.Arrow().Node.Attach(new NudgeLoopAnimationController
        {
            Direction = new Vector2(0, -1),
            Distance = 36,
            NudgeDuration = 0.6f,
            RestDuration = 0.3f,
        });
        return new Node("Arrow").Sized(160, 200).Add(slide).With(new TutorialArrow { Slide = slide });
    }

    [NamedTemplate("Tutorial/Hand")]
    public static Node Hand() => PointingHand().With(new TutorialHand());

    [NamedTemplate("Tutorial/SlidingHand")]
    public static Node SlidingHand() => PointingHand().Named("SlidingHand").With(new TutorialSlidingHand());

    [NamedTemplate("Tutorial/Bubble")]
    public static Node Bubble()
    {
        var text = Kit.Text(52).Stretched(56, 30, 56, 40);
        var tail = Kit.Picture("kit/speech-tail").Anchored(Anchor.Left, -16, 10).Rotated(-90);
        var head = new Node("Head").Sized(280).Anchored(Anchor.Left, 140);
        return new Node("Bubble").Sized(1400, 280)
            .Add(Kit.Plate("kit/speech").Stretched(320, 20, 0, 20).Holding(tail, text), head)
            .With(new TutorialBubble { Text = text, HeadAnchor = head, SpeechBgCorner = tail });
    }

    private static Image Dim(string name) => new Node(name).Attach(new Image { Color = Palette.Shadow });

    private static Node PointingHand()
    {
        var hand = Kit.Hand().Sized(220).Node;
        hand.Pivot = FingerTip;
        return hand;
    }
}
