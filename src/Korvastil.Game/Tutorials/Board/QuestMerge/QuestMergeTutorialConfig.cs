/*
 * Holds the data for both rounds of tapping and serving, and looks up the cells that a step
 * confines the player to.
 */
using Korvastil.Game.Merge;

namespace Korvastil.Game.Tutorials.Board.QuestMerge;

public sealed class QuestMergeTutorialConfig : Asset
{
    public GridPoint GeneratorPoint { get; init; }

    public int FirstGeneratorTapCount { get; init; } = 3;

    public string? FirstOrderId { get; init; }

    public int SecondGeneratorTapCount { get; init; } = 4;

    public string? SecondOrderId { get; init; }

    public IReadOnlyList<TutorialStepZone> StepZones { get; init; } = [];

    /// <summary>
    /// The first zone with the id wins, and null means that the step has none.
    /// </summary>
    public GridPoint[]? GetAllowedCells(int stepId) => StepZones.FirstOrDefault(zone => zone.StepId == stepId)?.AllowedCells;
}
