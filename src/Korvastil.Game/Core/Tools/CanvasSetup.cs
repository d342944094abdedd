namespace Korvastil.Game.Core.Tools;

/// <summary>Hands the canvas on its node to the main camera, and sorts it.</summary>
public sealed class CanvasSetup : Component
{
    public SortingLayer SortingLayer { get; init; } = SortingLayer.Default;

    public int SortingOrder { get; init; }

    public static string[] GetSortingLayers() => Enum.GetNames<SortingLayer>();

    protected override void OnWake()
    {
        var canvas = Node.Require<Canvas>();
        canvas.Camera = Camera.Main;
        canvas.SortingLayer = SortingLayer;
        canvas.SortingOrder = SortingOrder;
    }
}
