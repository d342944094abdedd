namespace Korvastil.Game.Locations.Characters;

public sealed class CharacterSettings
{
    /// <summary>What an order card shows of its customer.</summary>
    public Sprite? HeadIcon { get; init; }

    /// <summary>The colour behind them on that card.</summary>
    public Color Color { get; init; } = Palette.PaperShade;

    /// <summary>What stands beside the tutorial's bubble when this character speaks.</summary>
    public Template? TutorialHead { get; init; }
}
