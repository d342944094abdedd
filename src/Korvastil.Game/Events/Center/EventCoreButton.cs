namespace Korvastil.Game.Events.Center;

/// <summary>One event's button on the HUD.</summary>
public sealed class EventCoreButton : Component
{
    public required Button Button { get; init; }

    public required Node NewMarker { get; init; }

    /// <summary>The sign that every event's button wears.</summary>
    public required Image EventIcon { get; init; }

    /// <summary>The picture that tells this event's button from the others.</summary>
    public required Image Emblem { get; init; }

    public void SetNewMarker(bool hasUnclaimedReward) => NewMarker.Active = hasUnclaimedReward;
}
