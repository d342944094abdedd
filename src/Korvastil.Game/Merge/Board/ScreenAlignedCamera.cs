namespace Korvastil.Game.Merge.Board;

/// <summary>
/// Makes its camera's world the screen itself. The board, an overlay, then shares its positions with the camera and the HUD, and
/// no cell lies at the world's origin, which stands for "no flight".
/// </summary>
public sealed class ScreenAlignedCamera : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        Node.Require<Camera>().OrthographicSize = Screen.Center.Y;
        Node.WorldPosition = Screen.Center;
    }
}
