/*
 * Assembles the node trees for board items and their effects. Item and Generator both start from
 * Frame, which builds the shared pieces and hands them out as ElementViewParts; Generator then
 * wraps the icon's container in a root of its own. Animations attaches the controllers to the
 * item's root and joins them in one composite, through which the view plays states.
 */
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.ItemViews;

public static class ElementViewLayout
{
    private const float IconMargin = 3;
    private const float BadgeSize = 58;
    private const float BadgeInset = 27;

    [NamedTemplate("Merge/Item")]
    public static Node Item()
    {
        var root = Frame(out var parts);
        return root.With(new BoardElementView { Parts = parts });
    }

    [NamedTemplate("Merge/Generator")]
    public static Node Generator()
    {
        var root = Frame(out var parts);
        // A negative margin grows the glow 20 past the item on each side, so it shows around the
        // edge.
        var glow = Kit.Plate("board/generator-glow").Stretched(-20);
        var sparkles = SpineFxView.Create("animations/skeletons/generator-sparkles");
        var energy = Badge(null, Anchor.BottomRight);
        var dial = Kit.Icon("kit/circle", BadgeSize * 0.67f).Tinted(Palette.Gold);
        // The view changes only FillAmount; the radial fill makes that a sweep round the disc.
        dial.Fill = ImageFill.Radial;
        // Shares its corner with the energy icon, which the view hides while the timer shows. It
        // starts inactive because an update only ever turns it on.
        var timer = Badge("board/timer-disc", Anchor.BottomRight)
            .Holding(dial, Kit.Icon("board/timer-hands", BadgeSize)).Inactive();

        var generator = new Node("Root").Stretched();
        // Parent is read before the inner Add moves the container, so the new root goes into the
        // floating node where the container was. Reading it later would give the root itself.
        parts.ElementContainer.Parent?.Add(generator.Add(glow, parts.ElementContainer, sparkles, energy, timer));
        // The root was added after the bubble plate and would be drawn over it, so it goes behind.
        generator.MoveToBack();
        return root.With(new BoardElementGeneratorView
        {
            Parts = parts,
            Root = generator,
            Glow = glow,
            EnergyIcon = energy,
            Timer = timer,
            FillImage = dial,
            Sparkles = root.Attach(new SpineLoopAnimationController { FxView = sparkles, SizeReference = root }),
        });
    }

    /// <summary>
    /// Icon and amount are left blank here; LockedElementExtraItem.Setup fills them for each
    /// reward.
    /// </summary>
    [NamedTemplate("Merge/RewardBadge")]
    public static Node RewardBadge() => Kit.Icon("board/badge-plate", 92).Node
        .Add(
            Kit.Icon(null, 68).As(out var icon),
            Kit.Number(Kit.SmallestFontSize).Sized(80, 44).At(0, -40).As(out var amount))
        .With(new LockedElementExtraItem { ItemIcon = icon, ItemAmount = amount });

    [NamedTemplate("Merge/FlightTrail")]
    public static Node FlightTrail()
    {
        var image = Kit.Plate("board/trail");
        return image.With(new FlightTrailView { Image = image });
    }

    [NamedTemplate("Merge/BubblePop")]
    public static Node BubblePop() => SpineFxView.Create("animations/skeletons/bubble-pop");

    /// <summary>
    /// Children are listed from back to front. Cover and reward lie outside the body, so they stay
    /// visible when a full lock hides it. The badges lie outside the floating node, so a bubble's
    /// bobbing moves only the container and the bubble plate. The tick starts inactive because the
    /// presenter's Update does not set it.
    /// </summary>
    private static Node Frame(out ElementViewParts parts)
    {
        var effects = SpineFxView.Create("animations/skeletons/item-effects");
        var root = new Node("Item").Sized(BoardLayout.CellSize).Add(
            Kit.Plate("board/cell-locked").Stretched().As(out var shade),
            new Node("Body").Stretched().As(out var body).Add(
                new Node("Float").Stretched().As(out var floating).Add(
                    new Node("Container").Stretched(IconMargin).As(out var container),
                    Kit.Plate("board/bubble").Stretched(-10).As(out var bubble)),
                Badge("board/badge-max", Anchor.BottomLeft).As(out var maxLevel),
                Badge("board/badge-tick", Anchor.BottomRight).Inactive().As(out var tick)),
            new Node("Locker").Stretched().Attach(new Image()).As(out var locker),
            new Node("Reward").At(0, 6).As(out var reward),
            effects.Node.AboveTheItems());

        parts = new ElementViewParts
        {
            Body = body,
            ElementContainer = container,
            Locker = locker,
            LockShade = shade,
            CanvasGroup = root.Attach(new OpacityGroup()),
            IconMaxLevel = maxLevel,
            BubbleEffect = bubble,
            BubbleIdleAnimation = floating.Attach(new FloatLoopAnimationController { DownOffset = 6, ScaleIncrease = 0.035f }),
            ExtraItemContainer = reward,
            OrderReadyCheckmark = tick,
            AnimationController = Animations(root, effects),
        };
        return root;
    }

    private static Image Badge(string? art, Vector2 corner)
    {
        // Points from the corner to the centre: bottom right (1, 0) gives (-1, 1) * 27 = (-27,
        // 27), and bottom left (0, 0) gives (27, 27).
        var inwards = (Vector2.One - 2 * corner) * BadgeInset;
        return Kit.Icon(art, BadgeSize).Anchored(corner, inwards.X, inwards.Y);
    }

    private static CompositeAnimationController Animations(Node root, SpineFxView effects)
    {
        // Kept out of the list below, so the composite does not run it; the effects controller
        // receives it directly.
        var revealPunch = root.Attach(new PunchScaleAnimationController { PunchScale = 0.32f, PunchDuration = 0.36f });
        // A state may have several entries: Highlight and TimerSkip each have a spine effect and a
        // wobble.
        GameAnimationControllerBase[] controllers =
        [
            new BoardItemFxAnimationController { FxView = effects, SizeReference = root, RevealPunch = revealPunch },
            new LandingAnimationController
            {
                SizeReference = root,
                FlightOvershoot = 1.18f,
                SquashScale = new Vector2(1.1f, 0.88f),
                SquashOffsetY = -12,
                SquashDuration = 0.1f,
                SpringScale = new Vector2(0.97f, 1.04f),
                SpringOffsetY = 4,
            },
            new MergeItemHintController(),
            new SquashAnimationController { TriggerState = GameAnimationState.Spawn },
            Wobble(GameAnimationState.Tap, 0.12f, seconds: 0.22f, swingsPerSecond: 1),
            Effect(GameAnimationState.Highlight, "hint"),
            Effect(GameAnimationState.Open, "uncover"),
            Effect(GameAnimationState.TimerSkip, "refresh"),
            Wobble(GameAnimationState.Highlight, 0.22f, seconds: 1.2f, swingsPerSecond: 4),
            Wobble(GameAnimationState.TimerSkip, 0.25f, seconds: 0.4f, swingsPerSecond: 1),
            Wobble(GameAnimationState.Charging),
            Wobble(GameAnimationState.OpeningTap),
            Wobble(GameAnimationState.BoardFull),
        ];
        // The root owns the controllers as components, and the composite holds the same instances
        // rather than copies.
        return root.With(controllers).Attach(new CompositeAnimationController { Controllers = controllers });

        SpineOneShotAnimationController Effect(GameAnimationState state, string animation) =>
            new() { FxView = effects, SizeReference = root, TriggerState = state, AnimationName = animation };
    }

    /// <summary>
    /// The defaults serve Charging, OpeningTap and BoardFull, which therefore look alike; changing
    /// one default changes all three.
    /// </summary>
    private static PunchScaleAnimationController Wobble(
        GameAnimationState state, float scale = -0.1f, float seconds = 0.35f, int swingsPerSecond = 8) =>
        new() { TriggerState = state, PunchScale = scale, PunchDuration = seconds, PunchVibrato = swingsPerSecond };
}
