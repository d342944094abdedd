using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>The views of one reward, for any window that shows some.</summary>
public static class RewardItemLayouts
{
    private const string SmallName = "Rewards/Item";
    private const string TileName = "Rewards/Tile";

    /// <summary>A picture of 150 units with the amount on its lower edge. It may be given another size.</summary>
    public static Template<BasicReward> Small { get; } = new(SmallName, CreateSmall);

    /// <summary>A coloured tile of 300 units, with the amount on a pill.</summary>
    public static Template<BasicReward> Tile { get; } = new(TileName, CreateTile);

    [NamedTemplate(SmallName)]
    public static Node CreateSmall()
    {
        var icon = Kit.Icon(null, 0).Stretched(10, 4, 10, 16);
        var count = Kit.Number(40).Sized(150, 50).Pinned(Anchor.Bottom);
        return new Node("Reward").Sized(150).Add(icon, count).With(new BasicReward { Icon = icon, CountText = count });
    }

    [NamedTemplate(TileName)]
    public static Node CreateTile()
    {
        var tile = Kit.RewardTile(out var icon, out var counter);
        return new Node("Reward").Sized(300).Add(tile).With(
            new RewardTileColors { Tile = tile },
            new RewardScreenItem { Icon = icon, Counter = counter, CounterPlate = counter.Node.Parent, VisibleSize = 190 });
    }

    /// <summary>One prize by itself, breathing in a glow.</summary>
    public static RewardScreenItem Big()
    {
        var icon = Kit.Icon(null, 440);
        var breath = new PulseLoopAnimationController { ScaleAmplitude = 0.05f };
        return new Node("BigReward").Sized(520)
            .Add(Kit.Icon("kit/glow", 620).Tinted(Palette.Gold), icon.With(breath))
            .Attach(new RewardScreenItem { Icon = icon, VisibleSize = 420, Loops = [breath] });
    }
}
