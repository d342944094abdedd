namespace Korvastil.Game.Orders.ExtraDrops;

/// <summary>What the live events add to orders.</summary>
public sealed class ExtraDropsConfig : Asset
{
    private Dictionary<string, string>? _itemToEvent;

    public IReadOnlyList<ExtraDropConfig> DropConfigs { get; init; } = [];

    public ExtraDropConfig? GetConfigForEvent(string eventName) =>
        DropConfigs.FirstOrDefault(config => config.EventName == eventName);

    /// <summary>The event whose drop config lists the item; of several, the last.</summary>
    public string? GetEventNameByItemId(string itemId)
    {
        if (_itemToEvent is null)
        {
            _itemToEvent = [];
            foreach (var config in DropConfigs)
                config.PopulateItemToEventMap(_itemToEvent);
        }
        return _itemToEvent.GetValueOrDefault(itemId);
    }
}
