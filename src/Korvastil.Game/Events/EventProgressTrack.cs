namespace Korvastil.Game.Events;

/// <summary>One of an event's reward tracks.</summary>
public sealed class EventProgressTrack
{
    /// <summary>Its position among the event's tracks.</summary>
    public int Track { get; private set; }

    /// <summary>0 or less for no cap.</summary>
    public int MaxProgress { get; init; }

    public IReadOnlyList<EventReward> Rewards { get; init; } = [];

    public void SetTrack(int track) => Track = track;
}
