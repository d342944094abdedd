using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusStep
{
    /// <summary>The quest that unlocks the gift. Only its name is compared.</summary>
    public QuestRef Quest { get; init; } = new();

    /// <summary>The quests that give experience since the gift before. Only the teaser reads it.</summary>
    public int XpQuestsToUnlock { get; init; }

    public bool ShowTeaserAfterClaim { get; init; }

    public RewardsModel Rewards { get; init; } = new();

    /// <summary>Without it, the windows keep their own box.</summary>
    public GiftWrapping? Wrapping { get; init; }
}

/// <summary>The three drawings of a gift box, all on one canvas.</summary>
public sealed record GiftWrapping(Sprite Closed, Sprite Open, Sprite Lid);
