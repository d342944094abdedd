/*
 * Applies a consumable to the player's balance: a tap reads it, computes the new one, stores it,
 * starts the flight to the HUD and removes the item from the board.
 */
namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>Coins, rubies or energy, collected by a tap.</summary>
public sealed class CurrencyStrategy(ConsumableType consumableType, CurrencyType currencyType) : SpecialItemStrategyBase
{
    public override ConsumableType Type => consumableType;

    /// <summary>
    /// Subtraction stops at 0, so 5 less 8 gives 0. Division drops the remainder, and a divisor of
    /// 0 gives 0 instead of throwing.
    /// </summary>
    public static void ApplyOperation(ref int value, ConsumableOperationType operation, int operand) => value = operation switch
    {
        ConsumableOperationType.Add => value + operand,
        ConsumableOperationType.Substruct => Math.Max(value - operand, 0),
        ConsumableOperationType.Divide => operand == 0 ? 0 : value / operand,
        ConsumableOperationType.Multiply => value * operand,
        _ => value,
    };

    public override bool HandleClick(GridPoint point, ConsumableSettings settings)
    {
        var balance = User.Resources.Get(currencyType);
        ApplyOperation(ref balance, settings.Operation, settings.Value);
        User.Resources.Set(currencyType, balance, ResourceConstants.CONSUMABLE);
        Board.FlyToHud(currencyType, point);
        BoardRequests.Remove(point);
        return true;
    }
}
