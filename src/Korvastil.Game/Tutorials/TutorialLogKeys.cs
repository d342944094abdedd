/*
 * Translates a step's key and id into the name that its show event carries. The manager asks for
 * the name each time it presents a step and sends the event only if there is one; the step is
 * shown either way. The table is filled once through the Step overloads, which pair each enum with
 * its key, and is only read afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Tutorials;

/// <summary>The names under which analytics knows the steps.</summary>
public static class TutorialLogKeys
{
    /// <summary>
    /// Names can't be worked out from ids: FirstMergeUncover has id 4 but is t_merge_003. Entries
    /// are set by index, so a step listed twice would silently keep its last name instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<TutorialRef, string> Keys = new()
    {
        [Step(CoreTutorialIds.FirstMergeRecipe)] = "t_merge_000",
        [Step(CoreTutorialIds.FirstMergeIntro)] = "t_merge_001",
        [Step(CoreTutorialIds.FirstMergeCombine)] = "t_merge_002",
        [Step(CoreTutorialIds.FirstMergeUncover)] = "t_merge_003",
        [Step(CoreTutorialIds.FirstMergeNext)] = "t_merge_004",
        [Step(CoreTutorialIds.FirstMergeUnpack)] = "t_merge_005",
        [Step(CoreTutorialIds.FirstMergeSlideVertical)] = "t_merge_006",
        [Step(CoreTutorialIds.FirstMergeSlideDiagonal)] = "t_merge_0065",
        [Step(CoreTutorialIds.FirstMergeServe)] = "t_merge_007",
        [Step(CoreTutorialIds.FirstMergeReward)] = "t_merge_008",
        [Step(CoreTutorialIds.PoolGeneratorPick)] = "t_pool_001",
        [Step(CoreTutorialIds.PoolGeneratorMerge)] = "t_pool_002",
        [Step(CoreTutorialIds.PoolGeneratorCollect)] = "t_pool_003",
        [Step(CoreTutorialIds.PoolGeneratorFinish)] = "t_pool_004",
        [Step(CoreTutorialIds.ChestPlace)] = "t_chest_001",
        [Step(CoreTutorialIds.ChestOpen)] = "t_chest_002",
        [Step(CoreTutorialIds.ChestSkip)] = "t_chest_003",
        [Step(CoreTutorialIds.ChestHint)] = "t_chest_004",
        [Step(MetaTutorialIds.LocationQuest0)] = "t_quest_000",
        [Step(MetaTutorialIds.LocationQuest0Masked)] = "t_quest_000_mask",
        [Step(MetaTutorialIds.LocationQuest1)] = "t_quest_001",
        [Step(MetaTutorialIds.LocationQuest1Masked)] = "t_quest_001_mask",
        [Step(MetaTutorialIds.QuestTutorialGenerator1)] = "t_quest_002",
        [Step(MetaTutorialIds.QuestTutorialServe1)] = "t_quest_003",
        [Step(MetaTutorialIds.QuestTutorialGenerator2)] = "t_quest_003_1",
        [Step(MetaTutorialIds.QuestTutorialServe2)] = "t_quest_003_2",
        [Step(MetaTutorialIds.QuestTutorialReturn)] = "t_quest_004",
        [Step(MetaTutorialIds.LocationQuest5)] = "t_quest_005",
        [Step(MetaTutorialIds.LocationPoi1)] = "t_poi_1",
        [Step(MetaTutorialIds.LocationQuest6)] = "t_quest_006",
        [Step(MetaTutorialIds.QuestTutorialReturn2)] = "t_quest_return_001_3",
        [Step(MetaTutorialIds.QuestTutorialReturn3)] = "t_quest_return_001_7",
        [Step(MetaTutorialIds.QuestTutorialReturn4)] = "t_quest_return_002_4",
        [Step(EventCenterTutorialIds.Daily2048Intro)] = "t_2048_001",
        [Step(EventCenterTutorialIds.Daily2048Horizontal)] = "t_2048_002",
        [Step(EventCenterTutorialIds.Daily2048Vertical)] = "t_2048_003",
        [Step(EventCenterTutorialIds.Daily2048Final)] = "t_2048_004",
    };

    /// <summary>
    /// The lookup builds a new TutorialRef, which matches because record structs compare by value:
    /// Core and 128 find t_merge_007. When it returns false, logKey is null.
    /// </summary>
    public static bool TryGetLogKey(TutorialKey key, int id, [NotNullWhen(true)] out string? logKey)
    {
        if (Keys.TryGetValue(new TutorialRef(key, id), out logKey))
            return true;
        // Reached by steps with no entry, such as OpenRoom or those of the Room key, each time
        // they are shown.
        Log.Warning($"[Tutorial] No logkey for {key}/{id} — skipping tutorial_step_show event.");
        return false;
    }

    /// <summary>
    /// The enum's type chooses the overload and so the key, which keeps equal numbers apart: id 2
    /// is FirstMergeCombine under Core but LocationQuest0 under Meta. An enum without an overload
    /// here can't be used in the table.
    /// </summary>
    private static TutorialRef Step(CoreTutorialIds id) => new(TutorialKey.Core, (int)id);

    private static TutorialRef Step(MetaTutorialIds id) => new(TutorialKey.Meta, (int)id);

    private static TutorialRef Step(EventCenterTutorialIds id) => new(TutorialKey.EventCenter, (int)id);
}
