/*
 * Builds the node trees of the bell counter, the intro and main windows and the super reward
 * window, each under a template name. A template method creates its nodes first and then attaches
 * the component that drives them, passing the nodes through its required properties. Normal and
 * super visuals are both built in the same place, and the components choose between them at run
 * time. Private helpers make the shared parts, such as the meter, the countdown and the bell with
 * its pack.
 */
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Orders.RaveReview;

public static class RaveReviewLayouts
{
    private const string Bell = "icons/bell";
    private const string SuperBell = "icons/bell-super";
    private const string TitleTerm = "UI/RaveReview/Title";

    [NamedTemplate("Hud/RaveReview")]
    public static Node Entry()
    {
        // The bell sits on a plate like the HUD's other buttons, and the meter hangs over the plate's lower edge.
        var bells = new Node("Bells").Sized(104).Pinned(Anchor.Top, 0, 6)
            .Add(Kit.Icon(Bell, 104).As(out var icon), Kit.Icon(SuperBell, 104).As(out var superIcon));
        var plate = Kit.Plate("kit/button-square").Sized(150, 136).Pinned(Anchor.Top, 0, 0);
        var timer = Kit.Badge("kit/pill-blue", Kit.Number(34).As(out var timeLeft), 244, 48).Pinned(Anchor.Bottom, 0, -34);
        var content = new Node("Content").Stretched()
            .Add(plate, bells, Meter(220, 60, 38, out var fill, out var count).Pinned(Anchor.Bottom, 0, 14), timer);
        // Only the content begins inactive, not the root that carries the entry; RefreshStatus
        // shows it once a review is active.
        var root = new Node("RaveReviewEntry").Sized(250, 160).Add(content.Inactive());
        // The button is made from the content, so it goes away with it. The ring animation sits on
        // the parent of both bells and so serves whichever one is shown.
        return root.With(new RaveReviewEntry
        {
            Content = content,
            Icon = icon,
            SuperIcon = superIcon,
            Button = Kit.Pressable(content),
            CountAnimation = root.Attach(new CountAnimationController { Text = count }),
            ProgressFill = fill,
            ClaimBadge = HudButtonLayouts.AddMarker(fill.Node),
            Timer = timer,
            TimerText = timeLeft,
            RingAnimation = bells.Attach(new PunchScaleAnimationController
            {
                TriggerState = GameAnimationState.Highlight,
                PunchScale = 0.35f,
                PunchDuration = 0.6f,
                PunchVibrato = 8,
            }),
        });
    }

    [NamedTemplate("Windows/RaveReviewIntro")]
    public static Node Intro()
    {
        // SetSuper shows one of these two stories. The countdown is a child of the super one and
        // is hidden along with it.
        var normal = Story(Bell, "events/rave-pack-1", "UI/RaveReview/Intro");
        var super = Story(SuperBell, "events/rave-pack-3", "UI/RaveReview/SuperIntro").Add(Countdown(out var timeLeft));
        var proceed = Kit.Button("UI/RaveReview/Continue").Pinned(Anchor.Bottom);
        return Kit.WindowRoot(Kit.Dialog(Kit.Title().Localized(TitleTerm), 1560, 1100, Banner(), normal, super, proceed))
            .With(new RaveReviewIntroWindow
            {
                NormalVisuals = normal,
                SuperVisuals = super,
                TimerText = timeLeft,
                ContinueButton = proceed,
            });
    }

    [NamedTemplate("Windows/RaveReviewMain")]
    public static Node Main()
    {
        var normal = Ends(Bell, "events/rave-pack-1");
        var super = Ends(SuperBell, "events/rave-pack-3");
        // Here the countdown is a child of the window and not of the super visuals, so SetSuper
        // has to switch it separately.
        var timer = Countdown(out var timeLeft);
        // The bell and the pack cap the meter's ends, as the level stars cap the experience bar.
        var meter = Meter(1000, 100, 60, out var fill, out var progress).At(0, -140);
        // The button and the hint share the bottom edge, which works because SetClaimable shows
        // just one of them.
        var claim = Kit.Button("UI/RaveReview/Claim").Pinned(Anchor.Bottom);
        var hint = Kit.Text(48).Localized("UI/RaveReview/Hint").Sized(1280, 140).Pinned(Anchor.Bottom);
        return Kit.Window(TitleTerm, 1560, 1100, out var close, Banner(), meter, normal, super, timer, claim, hint)
            .With(new RaveReviewMainWindow
            {
                ProgressFill = fill,
                ProgressText = progress,
                ClaimButton = claim,
                Hint = hint,
                CloseButton = close,
                NormalVisuals = normal,
                SuperVisuals = super,
                TimerObject = timer,
                TimerText = timeLeft,
            });
    }

    [NamedTemplate("Windows/RaveReviewSuperRewards")]
    public static Node SuperRewards()
    {
        var banner = new Node("Banner").Add(
            Kit.Rays(1100).At(0, 120),
            Kit.Icon("events/rave-pack-3", 460).At(0, 190),
            Kit.Ribbon(Kit.Title().Localized("UI/RaveReview/SuperRewards")).At(0, -130));
        var confetti = CelebrationLayout.Confetti();
        // The entrance and this exit both drive the banner's scale. The exit's entry therefore
        // turns ResetAtStart off, and its delay of 1.2 is longer than the entrance's duration of
        // 0.4.
        var leave = new ScaleAnimationController { FromScale = Vector2.One, ToScale = Vector2.Zero, Ease = Ease.InBack };
        var sequence = new SequenceAnimationController
        {
            Entries =
            [
                new(banner.Attach(new ScaleAnimationController { Duration = 0.4f })),
                new(confetti, Delay: 0.15f),
                new(banner.Attach(leave), Delay: 1.2f, ResetAtStart: false),
            ],
        };
        // The window gets the same sequence object that the root carries, so playing it moves
        // these very nodes.
        return Kit.WindowRoot(confetti, banner).With(sequence, new RaveReviewSuperRewardsWindow { BannerAnimation = sequence });
    }

    private static Node Banner() => Kit.Picture("events/rave-review-banner").Pinned(Anchor.Top);

    /// <summary>
    /// The label comes out separately for the time text, while the returned badge is what callers
    /// place, show or hide.
    /// </summary>
    private static Node Countdown(out Label timeLeft) => Kit.Badge("kit/pill-blue", Kit.Number(46).As(out timeLeft), 420, 76)
        .Holding(Kit.Icon("icons/timer", 96).Anchored(Anchor.Left))
        .Anchored(Anchor.Top, 0, -420);

    private static Image Meter(float width, float height, float fontSize, out SlicedFillAnimationController fill, out Label count)
    {
        var bar = Kit.Capsule("kit/progress-fill-gold").Stretched(8);
        bar.Fill = ImageFill.Horizontal;
        fill = new SlicedFillAnimationController { Image = bar };
        // The controller is attached to the track, so the claim badge that Entry adds to fill.Node
        // hangs on the track and not on the moving bar.
        return Kit.Capsule("kit/progress-track").Sized(width, height)
            .Holding(bar, Kit.Number(fontSize).Stretched(16, 0, 16, 0).As(out count))
            .With(fill);
    }

    /// <summary>The bell at the left and the pack that it leads to at the right, which twinkles.</summary>
    private static Node Ends(string bell, string pack) => new Node("Ends").Stretched().Add(
        Kit.Icon(bell, 230).At(-540, -140),
        Kit.Rays(380).At(540, -140),
        Kit.Icon(pack, 250).At(540, -140),
        Twinkle(56, 420, -30, 1.3f),
        Twinkle(40, 660, -60, 1.7f),
        Twinkle(44, 650, -250, 2.1f));

    /// <summary>
    /// Ends passes unlike periods, 1.3, 1.7 and 2.1, so its sparkles do not pulse in step. Their
    /// positions are set around the pack at (540, -140), so they have to move with it.
    /// </summary>
    private static Node Twinkle(float side, float x, float y, float period) => Kit.Icon("kit/sparkle", side).At(x, y).Node
        .Playing(new PulseLoopAnimationController { ScaleAmplitude = -0.45f, Period = period });

    /// <summary>
    /// The text joins the node that Ends returns, so bell, pack and text are shown or hidden as
    /// one.
    /// </summary>
    private static Node Story(string bell, string pack, string term) =>
        Ends(bell, pack).Add(Kit.Text(48).Localized(term).Sized(800, 230).At(0, -150));
}
