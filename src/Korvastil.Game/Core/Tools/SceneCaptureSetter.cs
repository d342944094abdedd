using Korvastil.Game.UI.Scenes;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Core.Tools;

/// <summary>Shows a scene's snapshot on the sprite renderer of its node, covering the main camera's view.</summary>
public sealed class SceneCaptureSetter : Component
{
    private (float Aspect, float Size) _fittedView;
    private Texture? _softened;

    public SceneType SceneType { get; init; } = SceneType.RoomScene;

    /// <summary>Makes the picture recede behind what is shown over it; see <see cref="Texture.Softened"/>.</summary>
    public (float Blur, Color Tint)? Softening { get; init; }

    protected override void OnWake()
    {
        var snapshot = User.Get<SceneSnapshotService>()?.GetSnapshot(SceneType.ToString());
        if (Softening is var (blur, tint))
            snapshot = _softened = snapshot?.Softened(blur, tint);
        Node.Require<SpriteRenderer>().Sprite = snapshot is null ? null : Sprite.FromTexture(snapshot);
        FitToScreen();
    }

    protected override void OnDestroy() => _softened?.Dispose();

    // A desktop window can change its shape.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && (camera.Aspect, camera.OrthographicSize) != _fittedView)
            FitToScreen();
    }

    private void FitToScreen()
    {
        var renderer = Node.Require<SpriteRenderer>();
        if (Camera.Main is not { } camera || renderer.Sprite is null)
            return;
        _fittedView = (camera.Aspect, camera.OrthographicSize);
        Node.Scale = Vector2.One;
        var size = renderer.Bounds.Size;
        var viewHeight = 2 * camera.OrthographicSize;
        if (size.X > float.Epsilon && size.Y > float.Epsilon)
            Node.Scaled(MathF.Max(viewHeight * camera.Aspect / size.X, viewHeight / size.Y));
    }
}
