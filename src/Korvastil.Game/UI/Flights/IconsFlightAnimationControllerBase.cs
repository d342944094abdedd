using System.Diagnostics.CodeAnalysis;
using Korvastil.Engine.Device;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.UI.Flights;

/// <summary>
/// Shows a gain or a spend as icons that appear at one point, in the way a subclass chooses, and then fly to another. Several
/// flights may run at once. Distances are in the fly root's units.
/// </summary>
public abstract class IconsFlightAnimationControllerBase : GameAnimationControllerBase
{
    private readonly TweenSet _sequences = new();
    private ComponentPool<FlightIcon>? _pool;
    private Node? _flyRoot;
    private Sprite? _iconSprite;

    public int IconCount { get; init; } = 7;

    /// <summary>The wait between the end of the spawn and the first departure.</summary>
    public float HoldDuration { get; init; } = 0.2f;

    public float FlyDuration { get; init; } = 0.5f;

    /// <summary>The time between the departures of two groups.</summary>
    public float FlyInterval { get; init; } = 0.08f;

    public int FlyGroupSize { get; init; } = 1;

    /// <summary>How much later an icon may leave than its group, as a fraction of <see cref="FlyInterval"/>.</summary>
    public float FlyGroupSpread { get; init; } = 0.25f;

    public float FlyDurationJitter { get; init; }
    public Ease FlyEaseX { get; init; } = Ease.InSine;
    public Ease FlyEaseY { get; init; } = Ease.OutSine;
    public float LandScale { get; init; } = 0.6f;
    public Ease LandScaleEase { get; init; } = Ease.InSine;

    [MemberNotNullWhen(true, nameof(_pool), nameof(_flyRoot))]
    public bool IsSetUp => _pool is not null;

    /// <param name="iconSprite">Null keeps the template's own.</param>
    public void Setup(Template<FlightIcon> iconTemplate, Node flyRoot, Sprite? iconSprite)
    {
        _flyRoot = flyRoot;
        _iconSprite = iconSprite;
        _pool = new ComponentPool<FlightIcon>(() => iconTemplate.Create(), flyRoot);
        _pool.Prewarm(IconCount);
    }

    /// <summary>Flies between two points of the world, and ends when the last icon has landed or been stopped.</summary>
    public async FrameTask PlayFlyAsync(Vector2 fromPosition, Vector2 toPosition)
    {
        RequireSetup();
        var icons = new List<FlightIcon>(IconCount);
        await SpawnAsync(_flyRoot.ToLocal(fromPosition), icons);
        await FlyAsync(icons, _flyRoot.ToLocal(toPosition));
    }

    public override void Stop()
    {
        _sequences.KillAll();
        foreach (var icon in _pool?.Items ?? [])
            icon.Node.Active = false;
    }

    /// <summary>Takes <see cref="IconCount"/> icons into the list and brings them out around <paramref name="origin"/>.</summary>
    protected abstract FrameTask SpawnAsync(Vector2 origin, List<FlightIcon> icons);

    /// <summary>An icon on top of its siblings, at <paramref name="origin"/> and scaled to nothing.</summary>
    protected FlightIcon TakeIcon(Vector2 origin)
    {
        RequireSetup();
        var icon = _pool.Get();
        if (_iconSprite is not null)
            icon.SetSprite(_iconSprite);
        icon.Node.Active = true;
        icon.Node.MoveToFront();
        icon.Node.LocalPosition = origin;
        icon.Node.Scale = Vector2.Zero;
        return icon;
    }

    protected FrameTask PlaySequenceAsync(TweenSequence sequence) => _sequences.PlayAsync(sequence);

    private FrameTask FlyAsync(List<FlightIcon> icons, Vector2 target)
    {
        var groupSize = Math.Max(FlyGroupSize, 1);
        var flights = new FrameTask[icons.Count];
        for (var i = 0; i < icons.Count; i++)
        {
            var delay = HoldDuration + FlyInterval * (i / groupSize);
            if (groupSize > 1)
                delay += Rng.Effects.Range(0, FlyInterval * FlyGroupSpread);
            var duration = MathF.Max(FlyDuration + Rng.Effects.Range(-FlyDurationJitter, FlyDurationJitter), 0);
            flights[i] = FlyIconAsync(icons[i].Node, target, delay, duration);
        }
        return FrameTask.WhenAll(flights);
    }

    private async FrameTask FlyIconAsync(Node icon, Vector2 target, float delay, float duration)
    {
        // The two eases differ, which bends the path.
        await PlaySequenceAsync(Tween.Sequence(this)
            .Insert(delay, icon.TweenLocalX(target.X, duration).WithEase(FlyEaseX))
            .Join(icon.TweenLocalY(target.Y, duration).WithEase(FlyEaseY))
            .Join(icon.TweenScale(LandScale, duration).WithEase(LandScaleEase)));
        icon.Active = false;
    }

    [MemberNotNull(nameof(_pool), nameof(_flyRoot))]
    private void RequireSetup()
    {
        if (!IsSetUp)
            throw new InvalidOperationException($"{this} must be set up before its first flight.");
    }
}
