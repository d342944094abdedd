using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms;

/// <summary>Chooses the view through the room's window.</summary>
public sealed class RoomWindowViewMessage
{
    public string? ViewId { get; init; }

    /// <summary>Sends one for that view, if there is a view.</summary>
    public static void Request(RoomWindowView? view)
    {
        if (view is not null)
            Bus.Send(CustomEventType.RoomWindowViewSet, new RoomWindowViewMessage { ViewId = view.Id });
    }
}
