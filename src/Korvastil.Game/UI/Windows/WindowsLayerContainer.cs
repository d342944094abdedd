namespace Korvastil.Game.UI.Windows;

/// <summary>Marks the node under which a layer's windows are created.</summary>
public sealed class WindowsLayerContainer : Component
{
    public required WindowLayer Layer { get; init; }

    public static WindowsLayerContainer? Get(WindowLayer layer) =>
        Scene.FindAll<WindowsLayerContainer>(includeInactive: true).Find(container => container.Layer == layer);
}
