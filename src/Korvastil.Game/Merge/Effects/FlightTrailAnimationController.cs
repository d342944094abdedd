/*
 * Hands out pooled streaks for flying items. Setup must come first; Play then starts a trail and
 * returns it, and the caller passes it to Finish when the item lands, after which the trail fades
 * and hides by itself.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

public sealed class FlightTrailAnimationController : GameAnimationControllerBase
{
    private ComponentPool<FlightTrailView>? _pool;
    private Node? _container;

    public FlightTrailSettings Settings { get; init; } = new();

    public int PrewarmCount { get; init; } = 2;

    public void Setup(Template<FlightTrailView> template, Node container)
    {
        _container = container;
        _pool = new ComponentPool<FlightTrailView>(() => template.Create(), container);
        _pool.Prewarm(PrewarmCount);
    }

    /// <summary>Null before <see cref="Setup"/>.</summary>
    public FlightTrailView? Play(Node target, float cellSize)
    {
        if (_pool is null || _container is null)
            return null;
        var trail = _pool.Get();
        trail.Begin(Settings, _container, target, cellSize);
        return trail;
    }

    public void Finish(FlightTrailView? trail) => trail?.Finish();

    /// <summary>
    /// Cuts the trails off at once, without the fade that Finish gives.
    /// </summary>
    public override void Stop()
    {
        foreach (var trail in _pool?.Items ?? [])
            trail.Hide();
    }
}
