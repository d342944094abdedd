namespace Korvastil.Engine.Drawing;

/// <summary>Something that a camera draws by its own sorting order, with no canvas around it.</summary>
public abstract class WorldGraphic : Graphic
{
    public SortingLayer SortingLayer { get; set; }

    /// <summary>Higher is drawn later, within its sorting layer; equal orders keep tree order.</summary>
    public int SortingOrder { get; set; }
}
