using Korvastil.Engine.Input;

namespace Korvastil.Engine.Controls;

public sealed class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click does: nothing unless the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}
