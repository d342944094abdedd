/*
 * Builds the rewards window's node tree: rays, confetti, and a panel with a ribbon, a line of
 * text, the rewards and the collect button. The grid and the big reward are both put into the
 * panel's column, and RewardsWindow.SetBigScreen leaves one of them active. The rays, the confetti
 * and the hint's pulse are handed over as Loops for the window to start.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

public static class RewardsWindowLayout
{
    // The panel grows with its rewards. It doesn't spring up, since icons that fly in aim at where its slots are.
    [NamedTemplate("Windows/Rewards")]
    public static Node Create()
    {
        // Seven rewards, for example, make a row of five and a row of two.
        var grid = new Node("Rewards").With(new RewardsGridLayout { CellSize = new Vector2(340, 345), MaxPerRow = 5 });
        var big = RewardItemLayouts.Big();
        // The opacity group is what ShowAsync sets to 0 and fades in once the button can be
        // tapped.
        var hint = Kit.Hand().Sized(150).Anchored(Anchor.Right, 10, -50).Node.Attach(new OpacityGroup());
        var beckon = hint.Node.Attach(new PulseLoopAnimationController { ScaleAmplitude = 0.12f, Period = 0.9f });
        var claim = Kit.Button("UI/Rewards/Collect").Sized(500, 140).Holding(hint);

        // A child of the panel, but kept out of its column, so it takes up no row there.
        var ribbon = Kit.Ribbon(Kit.Title().Localized("UI/Rewards/Title")).Anchored(Anchor.Top, 0, 10).Node.OutsideLayout();
        var panel = Kit.Panel(0, 0).At(0, -56)
            .With(new ColumnLayout { Spacing = 36, Padding = new Padding(90, 124, 90, 100) })
            .Holding(ribbon, Kit.Text(50).Localized("UI/Rewards/Line").Sized(1020, 64), grid, big, claim);
        var rays = Kit.Icon("kit/rays", 2100).Node.Attach(new RotateLoopAnimationController());
        var confetti = CelebrationLayout.Confetti();

        return Kit.WindowRoot(rays, confetti, panel).With(new RewardsWindow
        {
            RewardDefaultPrefab = RewardItemLayouts.Tile,
            RewardsContainer = grid,
            ClaimButton = claim,
            SmallScreen = grid,
            BigScreen = big,
            BigReward = big,
            TapHint = hint,
            Loops = [rays, confetti, beckon],
        });
    }
}
