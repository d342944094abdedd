/*
 * Builds the node trees of the event's page, of a single marker on its bar and of the intro
 * window, and attaches to each the view that drives it. Parts that a view needs are kept in
 * variables, often through As or out arguments, and passed to its required properties at the end.
 * Page gets its tabs and its bar from the helpers Tab and Bar. The marker constants set both the
 * bar's width and the spacing handed to its view, so the two stay in step.
 */
using Korvastil.Game.Events.Center;
using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Events.Retention;

public static class RetentionLayouts
{
    /// <summary>
    /// The page builds this many tabs, however many lines the event has.
    /// </summary>
    public const int TabCount = 3;

    /// <summary>The longest chain that the bar has room for.</summary>
    public const int MarkerCount = 8;

    private const float FirstMarker = 120;
    private const float MarkerSpacing = 204;

    [NamedTemplate("Events/Retention")]
    public static Node Page()
    {
        // The tabs are stored in an array because the row and the view must get the same ones; a
        // lazy query would build new tabs each time it is read.
        RetentionChainTabView[] tabs = [.. Enumerable.Range(0, TabCount).Select(_ => Tab())];
        var bar = Bar().Pinned(Anchor.Left, 46);
        var trail = Kit.Plate("kit/paper").Sized(EventCenterLayout.PageWidth, 232).Pinned(Anchor.Top, 0, -504).Holding(bar);
        return EventCenterLayout.Page(
                EventCenterLayout.Banner(null).As(out var background),
                EventCenterLayout.BesideBanner(
                    Kit.NamePlate(Kit.Number(50).As(out var title), 560),
                    Kit.Text().Sized(820, 170).As(out var description),
                    EventCenterLayout.Timer("EventCenter/TimeLeft", out var timer)),
                Kit.Row(12, [.. tabs]).Pinned(Anchor.TopLeft, 40, -408),
                trail,
                EventCenterLayout.RewardStrip("EventCenter/Retention/Reward", out var rewards).Pinned(Anchor.BottomLeft),
                EventCenterLayout.PlayButton().As(out var play))
            .With(new EventCenterRetention
            {
                Background = background,
                Title = title,
                Description = description,
                Timer = timer,
                RewardsContainer = rewards,
                ProgressBar = bar,
                Tabs = tabs,
                PlayButton = play,
            });
    }

    [NamedTemplate("Events/RetentionMarker")]
    public static Node Marker()
    {
        // The view's default locked colour is opaque black; the marker replaces it with black at
        // 35% alpha.
        var icon = Kit.Icon(null, 128);
        return Kit.Inset(148, 148).Anchored(Anchor.Left).Holding(icon)
            .With(new RetentionThresholdView { ItemIcon = icon, LockedColor = Color.Black.WithAlpha(0.35f) });
    }

    [NamedTemplate("Windows/RetentionIntro")]
    public static Node Intro()
    {
        var title = Kit.Title();
        // Building the content first assigns picture, description, rewards and play, which the
        // view below takes.
        var content = Kit.Column(
            18,
            Kit.Icon(null, 0).Sized(1200, 560).As(out var picture),
            Kit.Text(46).Sized(1300, 130).As(out var description),
            Kit.Row(
                60,
                EventCenterLayout.RewardStrip("EventCenter/Retention/Reward", out var rewards, width: 600),
                EventCenterLayout.PlayButton().As(out var play)));
        return Kit.WindowRoot(Kit.Rays(2000), Kit.Dialog(title, 1500, 1150, content.Stretched()).WithCloseButton(out var close))
            .With(new RetentionIntroWindow
            {
                Title = title,
                Description = description,
                Picture = picture,
                RewardsContainer = rewards,
                PlayButton = play,
                CloseButton = close,
            });
    }

    private static RetentionChainTabView Tab()
    {
        var selected = Kit.Plate("kit/tab-selected").Stretched();
        var text = Kit.Number(44).Stretched(24, 20, 24, 12);
        var button = Kit.Pressable(Kit.Plate("kit/tab").Sized(380, 100).Holding(selected, text));
        // The view sits on the button's own node, so hiding that node hides the plate, the marker
        // and the text together.
        return button.Node.Attach(new RetentionChainTabView { Button = button, SelectedMarker = selected, TabText = text });
    }

    private static RetentionProgressBarView Bar()
    {
        // The fill starts with no width and is handed to the animator as its BarRect.
        var fill = Kit.Capsule("kit/progress-fill-green").Sized(0, 44).Pinned(Anchor.Left);
        // The groove holds the fill and also serves as the container of the thresholds, so both
        // are placed from the same inset edge.
        var groove = new Node("Groove").Stretched(8).Add(fill);
        var animator = new ProgressBarAnimator { BarRect = fill };
        // The width reaches from the start to the last marker: 120 + 204 * 7 = 1548 for eight
        // markers. Changing MarkerCount or MarkerSpacing resizes the bar.
        return Kit.Capsule("kit/progress-track").Sized(FirstMarker + MarkerSpacing * (MarkerCount - 1), 60).Node
            .Add(groove)
            .With(animator)
            .Attach(new RetentionProgressBarView
            {
                Animator = animator,
                ThresholdsContainer = groove,
                FirstThresholdOffset = FirstMarker - 24,
                ThresholdSpacing = MarkerSpacing,
            });
    }
}
