namespace Korvastil.Engine.Input;

/// <summary>A component that takes the <see cref="Focus"/> when it, or something below it, is pressed.</summary>
public interface IFocusable
{
    bool CanTakeFocus => true;

    void OnFocusGained() { }

    /// <summary>Something else was pressed or focused, or this stopped running.</summary>
    void OnFocusLost() { }
}

/// <summary>A focusable component that hears the keyboard while it has the focus.</summary>
public interface ITextReceiver : IFocusable
{
    /// <summary>A key went down or repeats. <see cref="Keyboard"/> tells which others are held with it.</summary>
    void OnKey(Key key);

    void OnText(string text);
}
