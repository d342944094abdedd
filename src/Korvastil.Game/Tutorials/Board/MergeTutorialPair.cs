using Korvastil.Game.Merge;

namespace Korvastil.Game.Tutorials.Board;

/// <summary>The player drags <see cref="First"/> onto <see cref="Second"/>.</summary>
public readonly record struct MergeTutorialPair(GridPoint First, GridPoint Second);
