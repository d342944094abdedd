namespace Korvastil.Game.Events;

/// <summary>Which of the windows that announce an event's changes is meant.</summary>
public enum EventWindowType
{
    Teaser,
    Intro,
    FollowUp,
}
