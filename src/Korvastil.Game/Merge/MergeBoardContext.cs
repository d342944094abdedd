namespace Korvastil.Game.Merge;

/// <summary>Names a board.</summary>
public readonly record struct MergeBoardContext(MergeBoardType Type, string Id);
