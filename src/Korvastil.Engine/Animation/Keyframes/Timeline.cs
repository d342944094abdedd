using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Animation.Keyframes;

/// <summary>A named moment of a <see cref="Timeline"/>.</summary>
public readonly record struct TimedEvent(float Time, string Name);

/// <summary>What skeletal animations and clips share: a length and timed events.</summary>
public abstract class Timeline : Asset
{
    private float? _duration;

    /// <summary>In seconds. Unless it is given, the timeline ends with its last key or event.</summary>
    public float Duration
    {
        get => _duration ??= Latest(LastKeyTime, Events.Count > 0 ? Events[^1].Time : 0);
        init => _duration = value >= 0 ? value : throw new ArgumentException("A duration can't be negative.");
    }

    public IReadOnlyList<TimedEvent> Events { get; init => field = [.. value.OrderBy(timed => timed.Time)]; } = [];

    private protected abstract float LastKeyTime { get; }

    internal static float Latest(params IEnumerable<float?> times) => times.Max() ?? 0;
}
