/*
 * Tells how an item is obtained; one that sets no Unlock counts as Shop, the zero value.
 */
namespace Korvastil.Game.Rooms.Catalog;

public enum RoomItemUnlock
{
    Shop = 0,
    RewardOnly = 1,
}
