/*
 * Builds the overlay that holds the exit question and the winner panel, and the template of the
 * prize shown to a winner. ConfirmExit nests both panels in one inactive root and wires them into
 * Daily2048ConfirmExitView, which decides what is seen. WinReward attaches an animation to each
 * part of the prize, for Daily2048WinRewardView to play in order. FadeOf gives a node the opacity
 * group that its fade works on.
 */
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>The exit and winner panels.</summary>
public static class Daily2048PanelLayouts
{
    public static Daily2048ConfirmExitView ConfirmExit()
    {
        var message = Kit.Text(50).Sized(1720, 130).Pinned(Anchor.Top);
        var bar = Daily2048BarLayouts.HorizontalBar().At(-30, 10);
        var exit = Kit.Button("EventCenter/Daily2048/Exit", ButtonKind.Warning);
        var stay = Kit.Button("EventCenter/Daily2048/Stay");
        var caption = Kit.Number(60).Localized("EventCenter/Daily2048/Continue");
        var carryOn = Kit.PriceButton(out var costIcon, out var cost, caption).Sized(740, 140);
        // All three buttons are in the row, but ShowWithProgress hides either Stay or Continue, so
        // two are seen at a time.
        var buttons = Kit.Row(60, exit, stay, carryOn).Sized(1720, 140).Pinned(Anchor.Bottom);
        var question = Kit.Dialog(Kit.Title().As(out var title), 1960, 1080, message, bar, buttons);
        var winner = Winner();
        // Catches input across the stretched root, so the board behind can't be played while a
        // panel is open.
        var dimming = new Image { Color = Palette.Shadow.WithAlpha(0.7f), CatchesInput = true };
        // Only this inner root starts inactive. The node with the view stays active, and Open and
        // Hide switch the root.
        var root = new Node("Root").Stretched().Inactive().With(dimming).Add(question, winner);
        return new Node("ConfirmExit").Stretched().Add(root).Attach(new Daily2048ConfirmExitView
        {
            Root = root,
            TitleText = title,
            MessageText = message,
            StayButton = stay,
            ContinueButton = carryOn,
            ExitButton = exit,
            ProgressBar = bar,
            CostIcon = costIcon,
            CostText = cost,
            MainViewPanel = question,
            WinnerView = winner,
        });
    }

    [NamedTemplate("Daily2048/WinReward")]
    public static Node WinReward()
    {
        // The rays sit in a node of their own at the icon's position, so their fade doesn't touch
        // the icon.
        var glow = new Node("Glow").At(0, 50).Add(Kit.Rays(560));
        var icon = Kit.Icon(null, 290).At(0, 50);
        var amount = Kit.Number(110).Sized(420, 140).At(0, -170);
        // The icon scales, the glow fades, and the amount both counts and fades, so each needs its
        // own controller. The sprite and number arrive in Initialize.
        return new Node("WinReward").Add(glow, icon, amount).With(new Daily2048WinRewardView
        {
            RewardIcon = icon,
            Scale = icon.Node.Attach(new ScaleAnimationController { Duration = 0.4f }),
            GlowFade = FadeOf(glow),
            Count = amount.Node.Attach(new CountAnimationController { Text = amount }),
            CountFade = FadeOf(amount),
        });
    }

    private static Daily2048WinnerView Winner()
    {
        var title = Kit.Title().Localized("EventCenter/Daily2048/Winner");
        // An empty 480-wide slot in the row, handed to the winner view as its reward container.
        var reward = new Node("Reward").Sized(480);
        var prize = Kit.Row(60, Kit.Icon("daily2048/trophy", 480), reward).Sized(1100, 520).Pinned(Anchor.Top, 0, -10);
        var collect = Kit.Button("UI/Rewards/Collect").Pinned(Anchor.Bottom);
        var confetti = CelebrationLayout.Confetti();
        // The panel starts inactive, so the confetti is played when Open activates it, not when
        // the window is built.
        return new Node("Winner").Stretched().Inactive()
            .Add(Kit.Rays(2200), Kit.Dialog(title, 1360, 960, prize, collect), confetti.With(new PlayOnEnable(confetti)))
            .Attach(new Daily2048WinnerView { RewardContainer = reward, CollectButton = collect, TitleFade = FadeOf(title) });
    }

    /// <summary>
    /// Reuses a group the node already has, so a node never gets a second one from here.
    /// </summary>
    private static FadeAnimationController FadeOf(Node node) => node.Attach(
        new FadeAnimationController { TargetType = FadeTargetType.CanvasGroup, CanvasGroup = node.GetOrAttach<OpacityGroup>() });
}
