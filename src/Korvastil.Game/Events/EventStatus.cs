namespace Korvastil.Game.Events;

/// <summary>Saves store these numbers.</summary>
public enum EventStatus
{
    Inactive = 0,
    Teased = 1,
    Active = 2,
}
