/*
 * Lets a condition tree ask whether a named event has started; without an EventCenter the answer
 * is false.
 */
using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Events;

public sealed class EventStartedCondition : ConditionNode
{
    [EventIdDropdown]
    public required string EventId { get; init; }

    public override bool Evaluate() => User.Get<EventCenter>()?.HasEventStarted(EventId) ?? false;
}
