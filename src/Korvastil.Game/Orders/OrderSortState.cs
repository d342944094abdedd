namespace Korvastil.Game.Orders;

/// <summary>How far the player is from serving an order. The cards stand in this order.</summary>
public enum OrderSortState
{
    ReadyToComplete = 0,
    InProgress = 1,
    NotStarted = 2,
}
