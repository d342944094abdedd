using Korvastil.Game.Tutorials.Board.ReturnToQuest;

namespace Korvastil.Game.Tutorials.Board;

/// <summary>The lessons of the board scene.</summary>
[RootAsset(Path)]
public sealed class MergeTutorialsConfig : Asset
{
    public const string Path = "Tutorial/MergeTutorials";

    /// <summary>In the order of their priority.</summary>
    public IReadOnlyList<MergeTutorialBinding?> Bindings { get; init; } = [];

    public IReadOnlyList<ReturnToQuestTutorialBinding?> TriggeredBindings { get; init; } = [];
}
