namespace Korvastil.Game.Locations.Questing;

/// <summary>
/// The prices of the quests that wait at a touch zone. It outlives the location, so the board's HUD can ask too.
/// </summary>
public sealed class ActiveQuestPriceTracker
{
    private readonly List<(CurrencyType Currency, int Amount)> _prices = [];

    public void SetQuests(IEnumerable<Quest> quests)
    {
        _prices.Clear();
        _prices.AddRange(quests.Select(quest => (quest.ActionPriceCurrency, quest.ActionPriceCount)));
    }

    public bool CanAffordAny(EconomicManager economy)
    {
        foreach (var (currency, amount) in _prices)
        {
            if (currency == CurrencyType.None || economy.IsEnough(currency, amount))
                return true;
        }
        return false;
    }
}
