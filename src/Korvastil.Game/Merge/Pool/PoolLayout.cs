/*
 * Builds the pool button as two nested nodes. The outer node carries the controller and stays
 * active, while the tile inside carries the view and starts hidden. The view can therefore switch
 * its own node off for an empty pool without taking the controller's node with it.
 */
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Pool;

public static class PoolLayout
{
    private const float Side = 160;

    [NamedTemplate("Hud/Pool")]
    public static Node Create()
    {
        var count = Kit.Number(42);
        var counter = Kit.Badge("kit/pill-dark", count, 100, 58).Anchored(Anchor.BottomRight, -22, 18);
        var arrow = Kit.Icon("kit/chevron", 64).Anchored(Anchor.Right, 30);
        // The inner icon has no picture until the view sets that of the next item.
        var tile = Kit.Icon("kit/tile-gold", Side).Holding(Kit.Icon(null, 132).At(0, 4).As(out var item), counter, arrow);
        tile.Inactive().Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.6f) });
        var view = tile.Node.Attach(new PoolItemsView
        {
            PickButton = Kit.Pressable(tile),
            Container = item,
            CounterRoot = counter,
            CounterText = count,
            CounterAnimation = tile.Node.Attach(new CountAnimationController { Text = count }),
            ArrowNudge = arrow.Node.Attach(new NudgeLoopAnimationController { Direction = Vector2.UnitX }),
        });
        // One instance serves both as a component of the node and as the controller's flight
        // player.
        var flight = new ItemFlyAnimationController();
        return new Node("Pool").Sized(Side).Add(view)
            .With(flight, new PoolItemsController { PoolItemsView = view, FlyAnimationController = flight });
    }
}
