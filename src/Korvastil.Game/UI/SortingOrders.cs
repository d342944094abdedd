namespace Korvastil.Game.UI;

/// <summary>The order of the screen's canvases. A tutorial step sits at 8000, below the windows, or at 32000, above all these.</summary>
public static class SortingOrders
{
    public const int Scene = 0;
    public const int Board = 2;
    public const int BoardEffects = 3;
    public const int Hud = 4000;
    public const int Story = 6000;
    public const int DraggedItem = 6000;
    public const int Terms = 7000;
    public const int Windows = 10000;
    public const int Popups = 12000;
    public const int Flights = 14000;

    /// <summary>What stands in for the device's own interface, above even the tutorial.</summary>
    public const int DeviceSheet = 32700;
}
