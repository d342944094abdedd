/*
 * Numbers the steps within each tutorial key. A number is cast to int, paired with its key and
 * stored in the save, so changing one detaches players' completed steps from it. Numbers need to
 * be unique only within their enum: 0 is both FirstMergeRecipe and OpenRoom, told apart by the
 * key. Though many are powers of two, they are compared whole and not combined as bits.
 */
namespace Korvastil.Game.Tutorials;

/// <summary>The steps on the merge board.</summary>
public enum CoreTutorialIds
{
    /// <summary>
    /// Being negative, it is refused by the save: completing it records nothing.
    /// </summary>
    None = -1,
    FirstMergeRecipe = 0,
    FirstMergeIntro = 1,
    FirstMergeCombine = 2,
    FirstMergeUncover = 4,
    FirstMergeNext = 8,
    FirstMergeUnpack = 16,
    FirstMergeSlideVertical = 32,
    FirstMergeSlideDiagonal = 64,
    FirstMergeServe = 128,
    FirstMergeReward = 256,
    PoolGeneratorPick = 512,
    PoolGeneratorMerge = 1024,
    PoolGeneratorCollect = 2048,
    PoolGeneratorFinish = 4096,
    ChestPlace = 8192,
    ChestOpen = 16384,
    ChestSkip = 32768,
    ChestHint = 65536,
}

/// <summary>The steps about locations and quests.</summary>
public enum MetaTutorialIds
{
    None = -1,
    OpenRoom = 0,
    FirstDecoration = 1,
    LocationQuest0 = 2,
    LocationQuest0Masked = 4,
    LocationQuest1 = 8,
    LocationQuest1Masked = 16,
    QuestTutorialGenerator1 = 32,
    QuestTutorialServe1 = 64,
    QuestTutorialGenerator2 = 128,
    QuestTutorialServe2 = 256,
    QuestTutorialReturn = 512,
    LocationQuest5 = 1024,
    LocationPoi1 = 2048,
    LocationQuest6 = 4096,
    QuestTutorialReturn2 = 8192,
    QuestTutorialReturn3 = 16384,
    QuestTutorialReturn4 = 32768,
}

public enum RoomTutorialIds
{
    None = -1,
    EnterRoom = 0,
    PlaceFurniture = 1,
    RotateFurniture = 2,
}

public enum EventCenterTutorialIds
{
    None = -1,
    Daily2048Intro = 0,
    Daily2048Horizontal = 1,
    Daily2048Vertical = 2,
    Daily2048Final = 4,
}
