/*
 * Builds the node tree that WindowsShadow.Get and WindowsLayerContainer.Get search by layer, so
 * the Layer values set here decide where a window is placed and which shadow fades in under it.
 */
namespace Korvastil.Game.UI.Windows;

/// <summary>The root that gives a scene its shadow and its containers for windows and, above them, popups.</summary>
public static class WindowLayersLayout
{
    public static Node Create()
    {
        var dimming = new OpacityGroup { Alpha = 0, CatchesInput = false };
        var image = new Image { Color = Palette.Shadow, CatchesInput = true };
        var shadow = new Node("Shadow").Stretched().With(
            image,
            dimming,
            new WindowsShadow { Layer = WindowLayer.Overlay, CanvasGroup = dimming, Image = image });
        var windows = Container(WindowLayer.Overlay).With(new Canvas());
        // Popups are sorted by their own order instead of their parent's, and this root holds no
        // shadow for their layer.
        var popups = Container(WindowLayer.Popup).With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrders.Popups });
        return Kit.Screen("Windows", SortingOrders.Windows).Holding(shadow, windows, popups);
    }

    private static Node Container(WindowLayer layer) =>
        new Node(layer.ToString()).Stretched().With(new WindowsLayerContainer { Layer = layer });
}
