using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Tutorials.Board.ReturnToQuest;

public sealed class ReturnToQuestTutorialConfig : Asset
{
    public required TutorialSettings Step { get; init; }

    /// <summary>The batch runs back from this scripted order to the nearest gated one.</summary>
    public required string LastBatchOrderId { get; init; }

    /// <summary>The quest that the player is sent back for.</summary>
    public QuestRef TargetQuest { get; init; } = new();
}
