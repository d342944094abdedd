using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Flights;

/// <summary>Flies single icons into a HUD item. Any number may be in the air at once.</summary>
public sealed class ResourceFlyAnimator(ResourceFlyConfig config, Node root)
{
    private readonly List<Tween> _activeSequences = [];

    /// <summary>Ends when the icon has landed and been removed.</summary>
    public async FrameTask PlayFlyAsync(Vector2 sourceWorldPosition, Camera? sourceCamera, Vector2 targetWorldPosition, Sprite? icon)
    {
        var flyer = config.FlyIconPrefab.Create(root).Scaled(config.StartScale);
        flyer.SetSprite(icon);

        // Most flights leave a window that is still fading out.
        var node = flyer.Node.With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrders.Flights });
        node.WorldPosition = root.WorldPointOver(sourceWorldPosition, sourceCamera);

        var sequence = Tween.Sequence(node)
            .Append(node.TweenBentPath(targetWorldPosition, config.TrajectoryCurve, config.FlyDuration).WithEase(config.PosEase))
            .Join(node.TweenScale(config.EndScale, config.FlyDuration).WithEase(config.ScaleEase));
        _activeSequences.Add(sequence);
        await sequence;
        _activeSequences.Remove(sequence);
        node.Destroy();
    }

    /// <summary>Lands every running flight at once.</summary>
    public void Stop()
    {
        // Each landing resumes a flight, which changes the list.
        foreach (var sequence in Enumerable.Reverse(_activeSequences).ToArray())
            sequence.Kill(complete: true);
        _activeSequences.Clear();
    }
}
