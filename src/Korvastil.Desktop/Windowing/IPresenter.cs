using Korvastil.Engine.Drawing;

namespace Korvastil.Desktop.Windowing;

/// <summary>A window and the means of getting pictures into it. Disposing of it closes the window.</summary>
internal interface IPresenter : IDisposable
{
    GameWindow Window { get; }

    /// <summary>What does the drawing, for the log.</summary>
    string Description { get; }

    /// <summary>Paints and shows the frame that the renderer has prepared.</summary>
    void Present(Renderer renderer);
}
