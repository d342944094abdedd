using Korvastil.Engine.Assets;
using Korvastil.Game.Core;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Orders;
using Korvastil.Game.Tutorials.Board;
using Korvastil.Game.Tutorials.Board.ReturnToQuest;

namespace Korvastil.Tools.Autoplay;

/// <summary>Where the board's lessons stand.</summary>
internal static class Lessons
{
    /// <summary>
    /// Whether the lessons are behind the player: each lesson that sends them back to a quest has seen its quest done, or
    /// generated orders have taken over. Scripted orders of the lessons may still be open then, and count as any other.
    /// </summary>
    public static bool AreOver() =>
        !User.Require<OrdersService>().UsePredefinedBalance
        || Assets.Load<MergeTutorialsConfig>(MergeTutorialsConfig.Path).TriggeredBindings
            .OfType<ReturnToQuestTutorialBinding>()
            .All(hint => IsDone(hint.Config.TargetQuest));

    private static bool IsDone(QuestRef quest) =>
        User.Require<LocationProgressService>().IsQuestCompleted(quest.Location, quest.Quest);
}
