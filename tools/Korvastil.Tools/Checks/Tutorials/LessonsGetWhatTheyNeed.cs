/*
 * Pairs every merge level with every order script and builds a Story from them and the quests of
 * all locations. The Story then checks each lesson's start condition against its last step, the
 * quests that supply its items and the orders it uses, and each return hint against the coins
 * earned so far. Conditions are read through ConditionTerms.AllOf, so only terms that must hold
 * count as a promise.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders.Predefined;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Board;
using Korvastil.Game.Tutorials.Board.Chest;
using Korvastil.Game.Tutorials.Board.FirstMerge;
using Korvastil.Game.Tutorials.Board.PoolGenerator;
using Korvastil.Game.Tutorials.Board.QuestMerge;
using Korvastil.Game.Tutorials.Board.ReturnToQuest;

namespace Korvastil.Tools.Checks.Tutorials;

/// <summary>
/// A lesson that has begun holds the turn, so it must begin only once the story has given it its items, and never again after
/// its last step. A return hint must not send the player to a quest that the orders haven't paid for.
/// </summary>
public sealed class LessonsGetWhatTheyNeed : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from level in content.All<MergeLevelConfig>()
        from script in content.All<PredefinedOrdersConfig>()
        from fault in new Story(level.Value, script.Value, QuestsOf(content)).FaultsOf(content)
        select fault;

    /// <summary>
    /// The order matters: the hints add up prices along this list, and the gift check takes the
    /// last reward in it. Scenes are sorted by name, ordinally, and each keeps the order of its
    /// nodes.
    /// </summary>
    private static List<Quest> QuestsOf(LoadedContent content) =>
    [
        .. content.All<LocationSceneData>().OrderBy(scene => scene.Value.Name, StringComparer.Ordinal)
            .SelectMany(scene => scene.Value.Location.Nodes),
    ];

    /// <summary>
    /// A quest that is only one of several alternatives is left out, since the lesson could begin
    /// without it.
    /// </summary>
    private static IEnumerable<string> AwaitedQuests(ConditionNode? condition) =>
        ConditionTerms.AllOf(condition).OfType<QuestCompletedCondition>()
            .Where(term => term.ShouldBeCompleted)
            .Select(term => term.Quest.Quest);

    /// <summary>
    /// The step whose completion marks the lesson as over. The last arm serves the chest lesson and
    /// any binding not named above, so a new kind of lesson needs its own arm here.
    /// </summary>
    private static TutorialRef LastStepOf(MergeTutorialBinding binding) => binding switch
    {
        FirstMergeTutorialBinding => new(TutorialKey.Core, (int)CoreTutorialIds.FirstMergeServe),
        QuestMergeTutorialBinding => new(TutorialKey.Meta, (int)MetaTutorialIds.QuestTutorialReturn),
        PoolGeneratorTutorialBinding => new(TutorialKey.Core, (int)CoreTutorialIds.PoolGeneratorCollect),
        _ => new(TutorialKey.Core, (int)CoreTutorialIds.ChestHint),
    };

    /// <summary>
    /// Holds the level, script and quests that the checks share, so the overloads of FaultsOf need
    /// only the thing they judge.
    /// </summary>
    private sealed class Story(MergeLevelConfig level, PredefinedOrdersConfig script, List<Quest> quests)
    {
        public IEnumerable<ContentFault> FaultsOf(LoadedContent content) =>
        [
            .. from lesson in content.All<MergeTutorialBinding>()
               from message in FaultsOf(lesson.Value)
               select lesson.Place.Fault(message),
            .. from hint in content.All<ReturnToQuestTutorialConfig>()
               from message in FaultsOf(hint.Value)
               select hint.Place.Fault(message),
        ];

        private IEnumerable<string> FaultsOf(MergeTutorialBinding binding)
        {
            var last = LastStepOf(binding);
            // The start condition itself must demand that the last step is not completed. A lesson
            // without a condition yields only a null term, which OfType drops, so it is reported.
            if (!ConditionTerms.AllOf(binding.StartCondition).OfType<TutorialCompletedCondition>()
                    .Any(term => !term.ShouldBeCompleted && new TutorialRef(term.Key, term.Id) == last))
                yield return $"The lesson must begin only while {last.Key}/{last.Id} is not completed.";

            var awaited = AwaitedQuests(binding.StartCondition).ToList();
            // The first merge needs nothing from the story. The Config patterns match only when
            // the settings are there, so a binding without them falls to the last arm.
            var faults = binding switch
            {
                FirstMergeTutorialBinding => [],
                QuestMergeTutorialBinding { Config: { } config } => FaultsOf(config, awaited),
                PoolGeneratorTutorialBinding { Config: { } config } => FaultsOf(config, awaited),
                ChestTutorialBinding { Config.Chest: { } chest } => ChestFaults(chest, awaited),
                _ => ["Without its settings the lesson would hold the turn for ever."],
            };
            foreach (var message in faults)
                yield return message;
        }

        /// <summary>
        /// The lesson must await at least what the gates of its two orders await: if a gate needs
        /// quests A and B and the lesson waits only for A, B is reported. An order without a gate
        /// adds nothing.
        /// </summary>
        private IEnumerable<string> FaultsOf(QuestMergeTutorialConfig config, List<string> awaited) =>
            from orderId in new[] { config.FirstOrderId, config.SecondOrderId }
            from quest in AwaitedQuests(script.FindGate(orderId ?? "")?.Condition).Except(awaited)
            select $"The lesson must wait for {quest}, as \"{orderId}\" does.";

        private IEnumerable<string> FaultsOf(PoolGeneratorTutorialConfig config, List<string> awaited)
        {
            var (twin, merged) = (config.PaladinGeneratorL4, config.PaladinGeneratorL5);
            // One free twin lies on the board and the awaited quest gives the other, which makes
            // the pair to merge. A locked one doesn't count.
            if (level.BoardElementsData.Count(entry => entry.MergeElement == twin && !entry.IsLocked) != 1)
                yield return $"The start layout must hold exactly one free {twin.ID}.";
            // The merge result must be charged and need no opening, as the lesson goes on to use
            // it at once.
            if (level.GetNextInProgress(twin) != merged || merged.GeneratorSettings is not { Charged: true, NeedOpen: false })
                yield return $"Two of {twin.ID} must merge into {merged.ID}, which must be ready to drop.";
            foreach (var message in GiftFaults(twin, awaited))
                yield return message;
        }

        /// <summary>
        /// The gift is looked at only when the chest itself is right, so a wrong chest gives one
        /// message.
        /// </summary>
        private IEnumerable<string> ChestFaults(MergeElementConfig chest, List<string> awaited) =>
            chest is { Type: ElementType.Generator, GeneratorSettings: { NeedOpen: true, OpenTime: > 0, Charged: true } }
                ? GiftFaults(chest, awaited)
                : [$"{chest.ID} must be a charged chest that takes time to open."];

        private IEnumerable<string> GiftFaults(MergeElementConfig item, List<string> awaited)
        {
            // Gathers the rewards of the awaited quests in story order. Only the last merge item
            // counts, since it ends up on top of the pool: coins after it do no harm, but another
            // merge item would cover it. If nothing is awaited, there is no such reward and the
            // fault is reported.
            var gifts = quests.Where(quest => awaited.Contains(quest.Name)).SelectMany(quest => quest.Rewards?.Rewards ?? []);
            if (gifts.LastOrDefault(reward => reward.Type == RewardType.MergeItem)?.ID != item.ID)
                yield return $"The lesson must wait for a quest that leaves {item.ID} on top of the pool.";
        }

        private IEnumerable<string> FaultsOf(ReturnToQuestTutorialConfig hint)
        {
            // Turns the index into a number of orders: the third order gives 3, and an unknown id
            // gives -1 + 1 = 0, which is reported below.
            var served = script.Orders.ToList().FindIndex(order => order.Id == hint.LastBatchOrderId) + 1;
            var earned = script.Orders.Take(served).Sum(order => order.GetCoins(level));
            // Adds up the coin prices up to and including the target quest, as the player must pay
            // for that one too. Quests without a touch zone or priced in another currency are left
            // out.
            var needed = quests.Take(quests.FindIndex(quest => quest.Name == hint.TargetQuest.Quest) + 1)
                .Where(quest => quest is { TouchZoneToActivate.Length: > 0, ActionPriceCurrency: CurrencyType.Coin })
                .Sum(quest => quest.ActionPriceCount);
            // An unknown order earns 0, so comparing the coins as well would only add a misleading
            // second message.
            if (served == 0)
                yield return $"\"{hint.LastBatchOrderId}\" is not a scripted order.";
            else if (earned < needed)
                yield return $"The orders pay {earned} coins, but the quests up to {hint.TargetQuest.Quest} cost {needed}.";
        }
    }
}
