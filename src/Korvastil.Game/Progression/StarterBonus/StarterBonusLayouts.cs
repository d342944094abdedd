/*
 * Builds the node trees of the gift window and its teaser, and puts on each root the window
 * component that drives them. The component receives the nodes it will change and animations
 * already tied to their nodes, so it looks up nothing by name. In the gift window the movements
 * are split over nested nodes: the box scales in on appearance, the node inside it shakes on a
 * tap, and the drawings inside that one change on opening.
 */
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.StarterBonus;

public static class StarterBonusLayouts
{
    /// <summary>
    /// One side for the closed box, the open box and the lid. A wrapping draws the three on one
    /// canvas, so a different size for one would put it out of line with the others.
    /// </summary>
    private const float BoxSide = 820;

    [NamedTemplate("Windows/StarterBonus")]
    public static Node Gift()
    {
        var closed = Kit.Icon("gifts/gift-1", BoxSide);
        var open = Kit.Icon("gifts/gift-1-open", BoxSide);

        // The lid rests where its flight ends, and slides there from the box.
        var lid = Kit.Icon("gifts/gift-1-lid", BoxSide).At(560, 260).Rotated(-35);
        // One group keeps the open box and its lid invisible until OpenAnimation fades them in
        // together.
        var opened = new Node("Opened").Add(open, lid).Attach(new OpacityGroup { Alpha = 0 });
        var shaken = new Node("Shaken").Sized(BoxSide).Add(closed, opened);
        var box = new Node("Box").Sized(BoxSide).At(0, 10).Add(shaken);

        // The pulse scales the label, while PromptAnimation fades the group on the node around it,
        // so neither changes the other's value.
        var prompt = new Node("Prompt").At(0, -520).Add(Kit.Number(72).Localized("UI/StarterBonus/Tap").Sized(1400, 110).Node
            .Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.06f }));
        var ribbon = Kit.Ribbon(Kit.Title().Localized("UI/StarterBonus/Title")).At(0, 510);
        var confetti = CelebrationLayout.Confetti();
        var root = Kit.WindowRoot(Kit.Rays(1700), confetti, ribbon, box, prompt);

        return root.With(new StarterBonusWindow
        {
            GiftButton = box.Attach(new Button()),
            ClosedBox = closed,
            OpenBox = open,
            Lid = lid,
            AppearAnimation = Sequence(
                root,
                new(box.Attach(new ScaleAnimationController { Duration = 0.5f })),
                new(ribbon.Node.Attach(new SlideInAnimationController { StartOffsetX = 0, StartOffsetY = 300 }))),
            TapAnimation = Sequence(
                root,
                new(shaken.Attach(new RotateFromAnimationController { FromAngle = 14, Duration = 0.6f, Ease = Ease.OutElastic })),
                new(shaken.Attach(new SquashAnimationController()), State: GameAnimationState.Spawn)),
            OpenAnimation = Sequence(
                root,
                new(opened.Node.Attach(FadeOf(opened, 0.08f))),
                new(closed.Node.Attach(
                    new FadeAnimationController { Graphic = closed, HiddenAlpha = 1, VisibleAlpha = 0, Duration = 0.12f })),
                new(open.Node.Attach(new ScaleAnimationController { FromScale = new Vector2(1.12f, 0.84f), Duration = 0.9f })),
                new(lid.Node.Attach(new SlideInAnimationController { StartOffsetX = 560, StartOffsetY = -260, Duration = 0.6f })),
                new(lid.Node.Attach(new RotateFromAnimationController { FromAngle = 35 })),
                new(confetti)),
            PromptAnimation = prompt.Attach(FadeOf(prompt.Attach(new OpacityGroup()), 0.3f)),
        });
    }

    [NamedTemplate("Windows/StarterBonusTeaser")]
    public static Node Teaser()
    {
        var box = Kit.Icon("gifts/gift-1", 500);
        var count = Kit.Number(64);
        // The insets leave the count 122 by 92 of the 230 by 100 pill, with 84 kept free on the
        // left for the lock.
        var padlock = Kit.Capsule("kit/pill-dark").Sized(230, 100).At(190, -170)
            .Holding(Kit.Lock(130).Anchored(Anchor.Left, 20, 8), count.Stretched(84, 4, 24, 4));
        var condition = Kit.Text(54).Sized(1000, 150);
        var ok = Kit.Button("UI/StarterBonus/Teaser/Ok");

        var content = Kit.Column(20, new Node("Gift").Sized(500).Add(Kit.Rays(680), box, padlock), condition, ok).Stretched();
        var root = Kit.WindowRoot(Kit.Dialog(Kit.Title().Localized("UI/StarterBonus/Teaser/Title"), 1260, 1080, content));

        return root.With(new StarterBonusTeaserWindow
        {
            ConditionText = condition,
            LockCountText = count,
            OkButton = ok,
            Box = box,
            AppearAnimation = Sequence(
                root,
                new(box.Node.Attach(new ScaleAnimationController { Duration = 0.4f }), Delay: 0.1f),
                new(padlock.Node.Attach(new ScaleAnimationController()), Delay: 0.35f)),
        });
    }

    /// <summary>
    /// The sequence sits on the window's root because it drives several nodes below it.
    /// </summary>
    private static SequenceAnimationController Sequence(Node owner, params SequenceAnimationEntry[] entries) =>
        owner.Attach(new SequenceAnimationController { Entries = entries });

    /// <summary>
    /// Fades a whole group as one. The closed box has no group of its own, so OpenAnimation fades
    /// its image instead, with the hidden and visible alphas swapped (1 and 0): there, playing the
    /// fade makes the box vanish.
    /// </summary>
    private static FadeAnimationController FadeOf(OpacityGroup group, float duration) =>
        new() { TargetType = FadeTargetType.CanvasGroup, CanvasGroup = group, Duration = duration };
}
