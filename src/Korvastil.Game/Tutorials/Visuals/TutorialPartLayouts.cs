/*
 * Builds the node trees for the shadow, the two hands and the bubble, each registered under a
 * template name. Each method also attaches the component that drives its tree and hands it the
 * nodes it needs. Both hands share one picture and pivot and differ only in name and component.
 */
namespace Korvastil.Game.Tutorials.Visuals;

public static class TutorialPartLayouts
{
    /// <summary>
    /// The pivot as a share of the hand's size, so that the finger and not the middle lands on the
    /// target. At a width of 220 it lies 30.8 from the left.
    /// </summary>
    private static readonly Vector2 FingerTip = new(0.14f, 0.91f);

    [NamedTemplate("Tutorial/Shadow")]
    public static Node Shadow()
    {
        var fullDim = Dim("FullDim").Stretched();
        var dim = Dim("Dim");
        // The dim must be a child of the mask: inverted, the mask leaves it visible only outside
        // the hole's shape.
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

    [NamedTemplate("Tutorial/Hand")]
    public static Node Hand() => PointingHand().With(new TutorialHand());

    [NamedTemplate("Tutorial/SlidingHand")]
    public static Node SlidingHand() => PointingHand().Named("SlidingHand").With(new TutorialSlidingHand());

    [NamedTemplate("Tutorial/Bubble")]
    public static Node Bubble()
    {
        var text = Kit.Text(52).Stretched(56, 30, 56, 40);
        var tail = Kit.Picture("kit/speech-tail").Anchored(Anchor.Left, -16, 10).Rotated(-90);
        // The bubble is as tall as the head beside it, so that keeping the bubble on the screen keeps the head there too.
        var head = new Node("Head").Anchored(Anchor.Left, 140, 0).Scaled(0.72f);
        return new Node("Bubble").Sized(1400, 380)
            .Add(Kit.Plate("kit/speech").Stretched(320, 70, 0, 70).Holding(tail, text), head)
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
