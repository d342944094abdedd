/*
 * Points to a quest by location number and name, and compares by value.
 */
namespace Korvastil.Game.Locations.Questing;

/// <summary>How content names a quest.</summary>
public sealed record QuestRef
{
    public int Location { get; init; } = 1;

    public string Quest { get; init; } = "";

    public override string ToString() => $"{Quest} (location {Location})";
}
