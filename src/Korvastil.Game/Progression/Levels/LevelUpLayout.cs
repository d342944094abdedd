/*
 * Builds the node trees of the level-up window and of one reward tile. Each method creates its
 * nodes, then attaches the component that works them: LevelUpWindow or LevelUpRewardItemView. The
 * animations are put together here, but the tiles' start times come from LevelUpWindow's delays.
 */
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Levels;

public static class LevelUpLayout
{
    [NamedTemplate("Windows/LevelUp")]
    public static Node Create()
    {
        // The number is held by the star, so it grows and turns with it.
        var level = Kit.Number(96).Stretched(30);
        var star = Kit.Icon("kit/level-star", 190).At(0, 20).Holding(level);
        var laurel = Kit.Picture("kit/laurel");
        var reached = Kit.Text(56).Sized(1200, 72);
        // Empty until LevelUpPresenter adds the tiles. A cell of 340 leaves 40 to spare around a
        // tile of 300.
        var rewards = new Node("Rewards").With(new RewardsGridLayout { CellSize = new Vector2(340), MaxPerRow = 7 });
        var collect = Kit.Button("UI/Rewards/Collect").Sized(500, 140);
        // Kept out of the column, like the ribbon, so that both hang at the panel's top without
        // adding to its height.
        var crest = new Node("Crest").Anchored(Anchor.Top, 0, 170).Add(laurel, star).OutsideLayout();
        var ribbon = Kit.Ribbon(Kit.Title().Localized("UI/LevelUp/Title")).Anchored(Anchor.Top, 0, 10).Node.OutsideLayout();

        // The panel grows with its rewards.
        var panel = Kit.Panel(0, 0).At(0, -110)
            .With(new ColumnLayout { Spacing = 44, Padding = new Padding(90, 150, 90, 110) })
            .Holding(crest, ribbon, reached, rewards, collect);
        var confetti = CelebrationLayout.Confetti();
        var root = Kit.WindowRoot(Kit.Rays(2100), confetti, panel);

        // TitleText is the number on the star, not the ribbon's title. The star has two entries
        // with the same delay, so it scales and rotates at once.
        return root.With(new LevelUpWindow
        {
            TitleText = level,
            LevelReachedText = reached,
            RewardsContainer = rewards,
            CollectButton = collect,
            EntranceAnimation = root.Attach(new SequenceAnimationController
            {
                Entries =
                [
                    new(panel.Node.Attach(new ScaleAnimationController { FromScale = new Vector2(0.8f) })),
                    new(laurel.Node.Attach(new ScaleAnimationController()), Delay: 0.2f),
                    new(star.Node.Attach(new ScaleAnimationController { Duration = 0.45f }), Delay: 0.3f),
                    new(star.Node.Attach(new RotateFromAnimationController()), Delay: 0.3f),
                    new(confetti, Delay: 0.3f),
                ],
            }),
        });
    }

    [NamedTemplate("Rewards/LevelUpItem")]
    public static Node RewardItem()
    {
        // The tile sits inside a plain root: the pop scales the tile, while the node that the grid
        // places keeps its size.
        var tile = Kit.RewardTile(out var icon, out var counter);
        var root = new Node("Reward").Sized(300).Add(tile).With(new RewardTileColors { Tile = tile });

        // The glint rests to the right of the icon, and slides there from its left.
        var glint = Kit.Icon("kit/glow", 1).Sized(110, 420).Rotated(-25).At(260, 0);
        glint.Fit = ImageFit.Stretch;
        // Clips the glint without being drawn itself. It has no sprite until
        // LevelUpRewardItemView.Initialize gives it the icon's.
        var mask = Kit.Icon(null, 0).Stretched().With(new GraphicMask { ShowGraphic = false }).Holding(glint);
        icon.Holding(mask);
        var pop = tile.Node.Attach(new ScaleAnimationController());
        // The offset is twice the resting 260, so the glint's centre travels from -260 to 260,
        // right across the icon.
        var sweep = new SlideInAnimationController { StartOffsetX = 520, Duration = 0.8f, Ease = Ease.InOutSine };

        return root.With(new LevelUpRewardItemView
        {
            Icon = icon,
            ShineMask = mask,
            Counter = counter,
            AppearAnimation = root.Attach(new SequenceAnimationController { Entries = [new(pop)] }),
            ShineAnimation = root.Attach(new SequenceAnimationController { Entries = [new(glint.Node.Attach(sweep))] }),
        });
    }
}
