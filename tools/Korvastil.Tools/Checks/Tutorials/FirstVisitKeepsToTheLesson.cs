using Korvastil.Engine.Assets;
using Korvastil.Game.Hud;
using Korvastil.Game.Tutorials;

namespace Korvastil.Tools.Checks.Tutorials;

/// <summary>
/// The first lesson has the board to itself: no button on it leads away, and the way back to the yard opens only once its
/// order is served. The board's buttons are ruled on as the board opens, so that way shows on the next visit.
/// </summary>
public sealed class FirstVisitKeepsToTheLesson : IContentRule
{
    private static readonly TutorialRef Served = new(TutorialKey.Core, (int)CoreTutorialIds.FirstMergeServe);

    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from unlocks in content.All<HUDUnlockConfig>()
        from message in FaultsOf(unlocks.Value)
        select unlocks.Place.Fault(message);

    private static IEnumerable<string> FaultsOf(HUDUnlockConfig unlocks)
    {
        foreach (var item in (HUDPanelItemType[])[HUDPanelItemType.ChangeStateToLocation, HUDPanelItemType.ChangeStateToRoom])
        {
            if (!unlocks.TryGetRule(item, HUDState.Core, out var rule) || IsOpenAtStart(rule))
                yield return $"{item} must be hidden on the board until the first lesson is over.";
        }

        if (unlocks.TryGetRule(HUDPanelItemType.ChangeStateToLocation, HUDState.Core, out var back) && !AwaitsServing(back))
            yield return $"On the board, {HUDPanelItemType.ChangeStateToLocation} must wait for {Served.Key}/{Served.Id}.";
    }

    private static bool IsOpenAtStart(HUDUnlockRule rule) =>
        rule is { RequiredQuest.Length: 0, MinLocation: <= 1, Condition: null };

    private static bool AwaitsServing(HUDUnlockRule rule) =>
        ConditionTerms.AllOf(rule.Condition).OfType<TutorialCompletedCondition>()
            .Any(term => term.ShouldBeCompleted && new TutorialRef(term.Key, term.Id) == Served);
}
