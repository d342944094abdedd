/*
 * Creates an icon at a reward's source and tweens its position and scale together until it covers
 * the target slot. Finished icons are kept in a list, because the slot's own picture has yet to
 * take over. FinishHandoff removes them when that is done, and Stop also ends the flights still
 * running.
 */
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>Flies icons into the slots of the rewards window, where they stay until the window has appeared.</summary>
public sealed class RewardFlyInAnimator(RewardFlyInConfig config, Node root)
{
    private readonly TweenSet _activeSequences = new();
    private readonly List<Node> _flyers = [];

    /// <summary>
    /// Absolute, so that a mirrored node with a negative scale still has a positive size.
    /// </summary>
    public static Vector2 WorldSizeOf(Node node) => Vector2.Abs(node.Size * node.WorldScale);

    /// <summary>Ends when the icon covers the target, or the flight is stopped.</summary>
    public async FrameTask PlayFlyAsync(RewardFlySource source, Node targetIcon, Sprite? icon)
    {
        var flyer = CreateFlyer(icon, source);
        flyer.Scale = ScaleForWorldSize(flyer, SourceSizeAtRoot(source));
        // Measured once at the start, so later changes to the target's size or position are not
        // followed.
        var endScale = ScaleForWorldSize(flyer, WorldSizeOf(targetIcon));

        var path = flyer.TweenBentPath(targetIcon.WorldPosition, config.TrajectoryCurve, config.FlyDuration);
        var sequence = Tween.Sequence(flyer)
            .Append(path.WithEase(config.PosEase))
            .Join(flyer.TweenScale(endScale, config.FlyDuration).WithEase(config.ScaleEase));
        await _activeSequences.PlayAsync(sequence);
    }

    public void FinishHandoff() => DestroyFlyers();

    public void DestroyFlyers()
    {
        foreach (var flyer in Enumerable.Reverse(_flyers))
            flyer.Destroy();
        _flyers.Clear();
    }

    public void Stop()
    {
        // The tweens move the flyers, so they are ended before the nodes are destroyed.
        _activeSequences.KillAll();
        DestroyFlyers();
    }

    // A camera's world has other units than the root's, which are pixels.
    private static Vector2 SourceSizeAtRoot(RewardFlySource source) =>
        source.SourceWorldSize * (source.SourceCamera?.PixelsPerUnit ?? 1);

    private Node CreateFlyer(Sprite? icon, RewardFlySource source)
    {
        var flyer = config.FlyIconPrefab.Create(root);
        flyer.SetSprite(icon);
        flyer.Node.WorldPosition = root.WorldPointOver(source.SourceWorldPosition, source.SourceCamera);
        _flyers.Add(flyer.Node);
        return flyer.Node;
    }

    private Vector2 ScaleForWorldSize(Node flyer, Vector2 worldSize)
    {
        // A flyer is a child of the root, whose scale is therefore divided out. With a root scale
        // of 2 and a flyer 100 wide, a wanted width of 300 gives 300 / 200 = 1.5. A zero size on
        // either side gives 1, which avoids dividing by zero.
        var own = root.WorldScale * flyer.Size;
        return new Vector2(Ratio(worldSize.X, own.X), Ratio(worldSize.Y, own.Y));

        static float Ratio(float wanted, float own) => wanted > 0 && own > 0 ? wanted / own : 1;
    }
}
