namespace Korvastil.Engine.Controls;

/// <summary>Lets at most one of its toggles be on. The player can only switch that one off by choosing another.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Selected { get => field.OrNull(); private set; }

    internal void Select(Toggle toggle, bool notify)
    {
        var previous = Selected;
        Selected = toggle;
        previous?.Set(false, notify);
    }

    internal void Release(Toggle toggle)
    {
        if (Selected == toggle)
            Selected = null;
    }
}
