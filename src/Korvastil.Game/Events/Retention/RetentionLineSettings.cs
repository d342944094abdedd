using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Events.Retention;

/// <summary>A timed goal: to discover the last item of one merge chain.</summary>
public sealed class RetentionLineSettings
{
    private const float SecondsPerHour = 3600;

    /// <summary>The id of a chain of the main board.</summary>
    public required string LineId { get; init; }

    /// <summary>The line may start once this item or a later one is discovered; without it, any item of the chain.</summary>
    public MergeElementConfig? StartElement { get; init; }

    public float DurationHours { get; init; } = 24;

    public Sprite? BgSprite { get; init; }

    public long DurationSeconds => (long)(DurationHours * SecondsPerHour);
}
