namespace Korvastil.Game.Merge;

/// <summary>What skipping some seconds does to a running timer.</summary>
public readonly record struct GeneratorSnapshot(string ElementId, bool IsChest, float TimeSkipped, float TimeLeft);
