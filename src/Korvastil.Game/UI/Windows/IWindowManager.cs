namespace Korvastil.Game.UI.Windows;

public interface IWindowManager
{
    /// <summary>Ends after the window's show animation, or at once when the request is queued.</summary>
    FrameTask Show(ShowWindowRequest request);

    FrameTask CloseCurrent();
}
