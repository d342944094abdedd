using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Energy;

/// <summary>Where the player asked for more energy.</summary>
public enum EnergyBuySource
{
    EnergyBar = 0,
    Generator = 1,
}

public sealed class EnergyBuyModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.EnergyBuy;

    public EnergyBuySource Source { get; init; }

    /// <summary>True for the one free refill.</summary>
    public bool IsTutorial { get; init; }

    public int CurrentPrice { get; init; }

    public int EnergyAmount { get; init; }
}
