using Korvastil.Engine.Input;

namespace Korvastil.Game.Rooms;

/// <summary>Reports the clicks on its node's graphic, except those that end a drag.</summary>
public sealed class RoomPointerCatcher : Component, IPointerClickHandler, IDragHandler
{
    public event Action<PointerEvent>? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            Clicked?.Invoke(pointer);
    }

    // A pan takes no drag of its own, so without this handler the end of one would pass for a click.
    public void OnDrag(PointerEvent pointer)
    {
    }
}
