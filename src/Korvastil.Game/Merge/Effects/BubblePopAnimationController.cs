using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

/// <summary>Bursts bubbles, and remembers the last one so that what takes its place can wait for the burst.</summary>
public sealed class BubblePopAnimationController : GameAnimationControllerBase
{
    private ComponentPool<SpineFxView>? _pool;
    private (Node Cell, SpineFxView Effect)? _pendingReveal;

    public string PopAnimation { get; init; } = "pop";

    /// <summary>The width of the bubble that the effect is drawn for.</summary>
    public float ArtSize { get; init; } = 247;

    public float RevealDelay { get; init; } = 0.12f;

    public int PrewarmCount { get; init; } = 2;

    public void Setup(Template<SpineFxView> template, Node container)
    {
        _pool = new ComponentPool<SpineFxView>(() => template.Create(), container);
        _pool.Prewarm(PrewarmCount);
    }

    public void Play(Node bubbleRect, Node cellRect)
    {
        if (_pool?.Get() is not { } effect)
            return;

        effect.Node.Anchored(Anchor.Center).MoveToFront();
        effect.Node.WorldPosition = bubbleRect.WorldRect.Center;
        effect.Node.WorldScale = new Vector2(bubbleRect.WorldRect.Width / ArtSize);
        effect.PlayOnce(PopAnimation);
        _pendingReveal = (cellRect, effect);
    }

    /// <summary>True, once, for the cell whose bubble is still bursting.</summary>
    public bool TryTakeReveal(Node cellRect, out float delay)
    {
        delay = RevealDelay;
        if (_pendingReveal is not { Effect.IsVisible: true } pending || pending.Cell != cellRect)
            return false;
        _pendingReveal = null;
        return true;
    }

    public override void Stop()
    {
        _pendingReveal = null;
        foreach (var effect in _pool?.Items ?? [])
            effect.Hide();
    }
}
