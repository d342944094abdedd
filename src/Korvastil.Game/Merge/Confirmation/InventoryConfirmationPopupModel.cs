using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Merge.Confirmation;

/// <summary>Asks whether an order may take items from the stash.</summary>
public sealed class InventoryConfirmationPopupModel : ConfirmationPopupModel
{
    public required OrderData Order { get; init; }

    public required IReadOnlyList<BoardElement> InventoryElements { get; init; }
}
