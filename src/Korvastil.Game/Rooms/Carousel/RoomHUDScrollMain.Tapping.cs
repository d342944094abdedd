/*
 * Decides what a tap on a cell does. OnCellTapped offers a free copy if there is one; otherwise it
 * selects the item's next placed copy and, if the item can be bought, arms the cell, so that a
 * second tap in time buys. _armedCell and _armedUntil hold the pending purchase, which OnUpdate
 * drops once its time is over.
 */
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Inventory;

namespace Korvastil.Game.Rooms.Carousel;

public sealed partial class RoomHUDScrollMain
{
    private RoomScrollItemCell? _armedCell;
    private double _armedUntil;

    protected override void OnUpdate()
    {
        if (Time.RealElapsed > _armedUntil)
            Disarm();
    }

    private void OnCellTapped(RoomScrollItemCell cell)
    {
        if (cell.Config is not { } item)
            return;
        Focus(cell);
        if (cell != _armedCell)
            Disarm();
        if (Service.GetFreeCopies(item) > 0)
        {
            OfferFreeCopy(cell, item);
            return;
        }

        // Selecting a copy lets go of the selected zone, which sorts the row anew and may move the item to another cell.
        var isPlaced = SelectPlacedCopy(item);
        cell = CellOf(item) ?? cell;
        if (!Service.Inventory.CanBuy(item))
        {
            if (!isPlaced)
                cell.Shake();
        }
        else if (cell == _armedCell && cell.IsArmed && Time.RealElapsed <= _armedUntil)
        {
            // IsArmed is checked too, because a cell disarms itself when it gets another item or
            // hides its price, while _armedCell still points to it.
            Buy(cell, item);
        }
        else
        {
            Arm(cell);
        }
    }

    private void OfferFreeCopy(RoomScrollItemCell cell, RoomItemConfig item)
    {
        Disarm();
        if (Suits(item))
            Session.TapPanelItem(item);
        else
            cell.Shake();
    }

    /// <summary>Each call takes the next of the item's placed copies, going round. False when none is placed.</summary>
    private bool SelectPlacedCopy(RoomItemConfig item)
    {
        // With copies A, B and C and B selected, this leaves C; with C selected it is empty, so
        // the search below starts again at A.
        var afterSelected = Service.Items.SkipWhile(record => record.Id != Session.SelectedItemId).Skip(1);
        if (afterSelected.Concat(Service.Items).FirstOrDefault(record => record.ItemId == item.Id) is not { } copy)
            return false;
        Session.SelectItem(copy.Id);
        Session.RequestFocus(copy.Id);
        return true;
    }

    private void Arm(RoomScrollItemCell cell)
    {
        // Comes before the fields are overwritten, or the cell armed earlier would keep its armed
        // look.
        Disarm();
        (_armedCell, _armedUntil) = (cell, Time.RealElapsed + Visuals.PurchaseConfirmTime);
        cell.SetArmed(true);
    }

    private void Disarm()
    {
        _armedCell?.SetArmed(false);
        _armedCell = null;
    }

    private void Buy(RoomScrollItemCell cell, RoomItemConfig item)
    {
        Disarm();
        switch (Service.Inventory.TryBuy(item))
        {
            case RoomPurchaseResult.Ok:
                cell.Punch();
                break;
            case RoomPurchaseResult.NotEnoughCurrency:
                cell.ShowNotEnough();
                break;
            default:
                cell.Shake();
                break;
        }
    }
}
