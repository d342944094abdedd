namespace Korvastil.Game.Locations.Questing;

/// <summary>What the quest engine needs of levels, the starter bonus and the journal.</summary>
public interface IQuestProgress
{
    /// <summary>Experience is flying, or a level-up or a starter gift is due or on screen. No quest starts meanwhile.</summary>
    bool IsFeedbackPlaying { get; }

    /// <summary>Tells the starter bonus of a quest, the moment it is completed.</summary>
    void CountForStarterBonus(Quest quest);

    void GrantExperience();

    void GrantJournalMilestones(Quest quest);

    void ShowPendingLevelUps();

    void ShowPendingBonus();
}
