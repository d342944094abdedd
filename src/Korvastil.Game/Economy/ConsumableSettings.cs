namespace Korvastil.Game.Economy;

public enum ConsumableType
{
    Coin = 0,
    Ruby = 1,
    Energy = 2,
    Time = 3,
    Splitter = 4,
    RainbowGem = 5,
    EventDropItem = 6,
}

public enum ConsumableOperationType
{
    Add = 0,
    Substruct = 1,
    Divide = 2,
    Multiply = 3,
}

/// <summary>What a board item does when it is used up. Content writes it as <c>["Coin", "Add", 5]</c>.</summary>
public readonly record struct ConsumableSettings(ConsumableType Target, ConsumableOperationType Operation, int Value);
