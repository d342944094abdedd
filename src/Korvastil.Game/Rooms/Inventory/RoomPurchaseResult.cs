namespace Korvastil.Game.Rooms.Inventory;

public enum RoomPurchaseResult
{
    Ok = 0,
    NotEnoughCurrency = 1,

    /// <summary>Also the answer for an item that is only ever a reward.</summary>
    MaxCopiesReached = 2,
    Free = 3,
    NoItem = 4,
}
