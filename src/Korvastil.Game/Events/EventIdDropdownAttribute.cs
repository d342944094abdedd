namespace Korvastil.Game.Events;

/// <summary>Marks a text that holds the name of an event.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EventIdDropdownAttribute : Attribute;
