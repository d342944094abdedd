using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Flights;

/// <summary>Flies single icons into a HUD item. Any number may be in the air at once.</summary>
public sealed class ResourceFlyAnimator(ResourceFlyConfig config, Node root)
{
    private readonly TweenSet _activeSequences = new();

    /// <summary>Ends when the icon has landed and been removed.</summary>
    public async FrameTask PlayFlyAsync(
        Vector2 sourceWorldPosition, Camera? sourceCamera, Vector2 targetWorldPosition, Sprite? icon)
    {
        var flyer = config.FlyIconPrefab.Create(root).Scaled(config.StartScale);
        flyer.SetSprite(icon);

        // Most flights leave a window that is still fading out.
        var node = flyer.Node.With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrders.Flights });
        node.WorldPosition = root.WorldPointOver(sourceWorldPosition, sourceCamera);

        var sequence = Tween.Sequence(node)
            .Append(node.TweenBentPath(targetWorldPosition, config.TrajectoryCurve, config.FlyDuration).WithEase(config.PosEase))
            .Join(node.TweenScale(config.EndScale, config.FlyDuration).WithEase(config.ScaleEase));
        await _activeSequences.PlayAsync(sequence);
        node.Destroy();
    }

    /// <summary>Lands every running flight at once.</summary>
    public void Stop() => _activeSequences.KillAll(complete: true);
}
