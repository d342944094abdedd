using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Zones;

/// <summary>The spot at which the player pays for a quest and carries it out. Quests name it by its node.</summary>
public sealed class TouchZone : Component
{
    public event Action<TouchZone>? OnActivate;

    public event Action<TouchZone>? OnZoneDestroy;

    public event Action? OnQuestSet;

    /// <summary>Fired when the zone has been paid.</summary>
    public string OnTouchTrigger { get => Triggers.OrDefaultFor(field, Name); init; } = "";

    public bool AdjustScale { get; init; }

    public Quest? Quest { get; private set; }

    public TouchZoneUI? Indicator => Node.GetInChildren<TouchZoneUI>(includeInactive: true);

    public static bool IsAffordable(Quest quest) =>
        quest.IsFree || !User.TryGet<EconomicManager>(out var economy)
        || economy.IsEnough(quest.ActionPriceCurrency, quest.ActionPriceCount);

    public void SetQuest(Quest? quest)
    {
        Quest = quest;
        OnQuestSet?.Invoke();
    }

    public void Activate() => OnActivate?.Invoke(this);

    public void OnCameraSizeChange(float scale)
    {
        if (AdjustScale)
            Node.Scale = new Vector2(scale);
    }

    protected override void OnDestroy() => OnZoneDestroy?.Invoke(this);
}
