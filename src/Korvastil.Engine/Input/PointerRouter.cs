/*
 * Press finds the nodes that will take the press, click and drag and stores them in the pointer;
 * Follow, BeginDrag and Release then work from those, not from what lies under the pointer later.
 * Follow starts a drag past the threshold, and Release ends everything and clears the targets. The
 * wheel keeps no state and goes to whatever is under the mouse.
 */
namespace Korvastil.Engine.Input;

/// <summary>Turns what a pointer does into calls of the handlers under it.</summary>
internal static class PointerRouter
{
    public static void Press(PointerEvent pointer)
    {
        var hit = HitTest.Top(pointer.Position);
        pointer.Hit = hit;
        pointer.ClickTarget = Handlers.Find<IPointerClickHandler>(hit);
        // A node that only handles clicks or ups still becomes the press target, so that SendUp
        // can reach it.
        pointer.PressTarget =
            Handlers.Find<IPointerDownHandler>(hit) ?? pointer.ClickTarget ?? Handlers.Find<IPointerUpHandler>(hit);
        pointer.DragTarget = Handlers.Find<IDragHandler>(hit);

        Focus.MoveToPressed(hit);
        Send<IPointerDownHandler>(pointer.PressTarget, pointer, static (handler, e) => handler.OnPointerDown(e));
        Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnPrepareDrag(e));
    }

    /// <summary>Runs once a frame, after all of the frame's movement is in.</summary>
    public static void Follow(PointerEvent pointer)
    {
        // In the frame of a press, Delta can hold the jump to the press position, which is no
        // drag.
        if (!pointer.IsHeld || pointer.Change == TouchPhase.Began)
            return;
        pointer.Hit = HitTest.Top(pointer.Position);
        if (pointer.Delta == Vector2.Zero || pointer.DragTarget is not { } target)
            return;

        if (!pointer.IsDragging && pointer.IsPastThreshold)
            BeginDrag(pointer, target);
        // Reads DragTarget again, because OnBeginDrag may have handed the drag to another node.
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public static void BeginDrag(PointerEvent pointer, Node target)
    {
        pointer.DragTarget = target;
        pointer.IsDragging = true;
        // A node that has both the press and the drag keeps its press, and can still get a click
        // at the end.
        if (pointer.PressTarget != target)
        {
            // Scrolling a list by one of its buttons lets go of that button.
            SendUp(pointer);
            pointer.PressTarget = pointer.ClickTarget = null;
        }
        Send<IDragHandler>(target, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    public static void Release(PointerEvent pointer)
    {
        pointer.Hit = HitTest.Top(pointer.Position);
        // Decided before the up is sent, since an up handler may change what Find returns.
        // Pressing a button's label and releasing on its icon is a click, as both lead to the
        // button. With no click handler at either end, null equals null, and Send then calls
        // nobody.
        var isClick = !pointer.IsCanceled && Handlers.Find<IPointerClickHandler>(pointer.Hit) == pointer.ClickTarget;

        SendUp(pointer);
        if (isClick)
            Send<IPointerClickHandler>(pointer.ClickTarget, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnEndDrag(e));

        // Reached even when a handler throws, because Handlers.Call catches it.
        pointer.IsDragging = false;
        pointer.PressTarget = pointer.ClickTarget = pointer.DragTarget = null;
    }

    public static void TurnWheel(PointerEvent mouse, Vector2 notches)
    {
        var target = Handlers.Find<IWheelHandler>(HitTest.Top(mouse.Position));
        Handlers.Send<IWheelHandler, Vector2>(target, notches, static (handler, turned) => handler.OnWheel(turned));
    }

    private static void SendUp(PointerEvent pointer) =>
        Send<IPointerUpHandler>(pointer.PressTarget, pointer, static (handler, e) => handler.OnPointerUp(e));

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Handlers.Send(node, pointer, call);
}
