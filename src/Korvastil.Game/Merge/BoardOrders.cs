/*
 * Gives the same fixed answers for any id, whereas BoardPresenter takes its order highlights from
 * OrdersService.
 */
namespace Korvastil.Game.Merge;

/// <summary>What the board asks of the orders.</summary>
internal static class BoardOrders
{
    public static int GetRequiredElementAmount(string id) => 0;

    public static bool HasCompletableOrderWithElement(string id) => false;

    public static bool HasAnyMetRequirementForElement(string id) => false;

    public static string GetMaxOrderLevelForElement(string id) => "none";
}
