using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

/// <summary>
/// Flies or slides its target into a cell. Any number of items may be under way at once; the tweens belong to the items, so
/// completing an item's tweens lands it at once.
/// </summary>
public sealed class ItemFlyAnimationController : GameAnimationControllerBase
{
    private readonly List<Tween> _activeSequences = [];

    public float FlyDuration { get; init; } = 0.35f;

    public Ease FlyEase { get; init; } = Ease.OutSine;

    public float FlyStartScale { get; init; } = 0.3f;

    public Ease ScaleEase { get; init; } = Ease.OutSine;

    /// <summary>Canvas units per second.</summary>
    public float MoveSpeed { get; init; } = 1200;

    public float MoveMaxDuration { get; init; } = 0.25f;

    public Ease MoveEase { get; init; } = Ease.OutCubic;

    /// <summary>Flies between two world positions, on top of a parent. The caller must then put it in its cell.</summary>
    public async FrameTask PlayFly(Node flyParent, Vector2 cellSize, Vector2 fromPosition, Vector2 toPosition)
    {
        var item = Target;
        item.SetParent(flyParent);
        item.Anchored(Anchor.Center).Sized(cellSize.X, cellSize.Y).Scaled(FlyStartScale).MoveToFront();
        item.WorldPosition = fromPosition;

        await Run(Tween.Sequence(item)
            .Append(item.TweenWorldPosition(toPosition, FlyDuration).WithEase(FlyEase))
            .Join(item.TweenScale(Vector2.One, FlyDuration).WithEase(ScaleEase)));
        item.At(0, 0).Scaled(1);
    }

    /// <summary>Slides back to the middle of its parent.</summary>
    public FrameTask PlayMove()
    {
        var duration = MathF.Min(Target.AnchoredPosition.Length() / MoveSpeed, MoveMaxDuration);
        return Run(Target.TweenAnchoredPosition(Vector2.Zero, duration).WithEase(MoveEase));
    }

    public override void Stop()
    {
        while (_activeSequences is [.., var newest])
        {
            _activeSequences.Remove(newest);
            newest.Kill();
        }
    }

    protected override void OnDestroy() => Stop();

    private async FrameTask Run(Tween tween)
    {
        _activeSequences.Add(tween);
        await tween;
        _activeSequences.Remove(tween);
    }
}
