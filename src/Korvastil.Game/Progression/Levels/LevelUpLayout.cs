using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Levels;

public static class LevelUpLayout
{
    [NamedTemplate("Windows/LevelUp")]
    public static Node Create()
    {
        var level = Kit.Number(96).Stretched(30);
        var star = Kit.Icon("kit/level-star", 190).At(0, 20).Holding(level);
        var laurel = Kit.Picture("kit/laurel");
        var reached = Kit.Text(56).Sized(1040, 72);
        var rewards = Kit.Row(40).Sized(1320, 340);
        var collect = Kit.Button("UI/Rewards/Collect").Sized(500, 140);

        var panel = Kit.Panel(1540, 900).At(0, -110).Holding(
            new Node("Crest").Anchored(Anchor.Top, 0, 170).Add(laurel, star),
            Kit.Ribbon(Kit.Title().Localized("UI/LevelUp/Title")).Anchored(Anchor.Top, 0, 10),
            Kit.Column(44, reached, rewards, collect).Stretched(90, 130, 90, 90));
        var confetti = CelebrationLayout.Confetti();
        var root = Kit.WindowRoot(Kit.Rays(2100), confetti, panel);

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
        var tile = Kit.RewardTile(out var icon, out var counter).Node.With(new RewardTileColors());

        // The glint rests to the right of the icon, and slides there from its left.
        var glint = Kit.Icon("kit/glow", 1).Sized(110, 420).Rotated(-25).At(260, 0);
        glint.Fit = ImageFit.Stretch;
        var mask = Kit.Icon(null, 0).Stretched().With(new GraphicMask { ShowGraphic = false }).Holding(glint);
        icon.Holding(mask);
        var pop = tile.Attach(new ScaleAnimationController());
        var sweep = new SlideInAnimationController { StartOffsetX = 520, Duration = 0.8f, Ease = Ease.InOutSine };

        return tile.With(new LevelUpRewardItemView
        {
            Icon = icon,
            ShineMask = mask,
            Counter = counter,
            AppearAnimation = tile.Attach(new SequenceAnimationController { Entries = [new(pop)] }),
            ShineAnimation = tile.Attach(new SequenceAnimationController { Entries = [new(glint.Node.Attach(sweep))] }),
        });
    }
}
