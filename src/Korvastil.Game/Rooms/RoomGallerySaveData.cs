/*
 * Holds the unlocked ids that RoomController loads and saves as one record.
 */
namespace Korvastil.Game.Rooms;

public sealed class RoomGallerySaveData
{
    public List<string> UnlockedIds = [];
}
