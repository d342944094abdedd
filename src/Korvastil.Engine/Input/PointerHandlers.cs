namespace Korvastil.Engine.Input;

// An event goes to the node that was hit or else its nearest ancestor with a running handler of that kind, and there to
// every such handler. On release the order is up, click, drag end.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    /// <summary>The press on this node ended: it was released anywhere, cancelled, or became another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    /// <summary>Pressed and released on this node. It may have been dragged: see <see cref="PointerEvent.IsDragging"/>.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag stays with its node wherever the pointer goes and wherever the node is moved in the tree.</summary>
public interface IDragHandler
{
    /// <summary>A press that will be this node's drag if it moves far enough.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Once in each frame in which the pointer moved, the first time right after the begin.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive is up and right.</param>
    void OnWheel(Vector2 notches);
}
