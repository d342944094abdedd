namespace Korvastil.Game.UI.Windows;

/// <summary>Sent by those windows whose closing matters to others; the manager itself sends nothing.</summary>
public sealed class WindowClosedMessage
{
    public WindowType WindowType { get; init; }
}
