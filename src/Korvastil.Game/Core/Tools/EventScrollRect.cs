using Korvastil.Engine.Input;

namespace Korvastil.Game.Core.Tools;

/// <summary>A scroll view that says when the player takes hold of it and lets go.</summary>
public sealed class EventScrollRect : ScrollView
{
    public event Action? OnBeginDragEvent;

    public event Action? OnEndDragEvent;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        OnBeginDragEvent?.Invoke();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        OnEndDragEvent?.Invoke();
    }
}
