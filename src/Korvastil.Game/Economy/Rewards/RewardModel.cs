using Korvastil.Game.Merge;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.Rooms;
using Newtonsoft.Json;

namespace Korvastil.Game.Economy.Rewards;

/// <summary>
/// One thing that the player receives. Content writes it as <c>["Currency", "Energy", 50]</c>, or as an object. It is also saved,
/// inside board items and orders, without its icon.
/// </summary>
public sealed class RewardModel(RewardType type, string id, int amount)
{
    public RewardType Type { get; } = type;

    /// <summary>The name of a <see cref="CurrencyType"/>, or the id of a merge item, profile icon or room item.</summary>
    public string ID { get; } = id;

    public int Amount { get; } = amount;

    /// <summary>Its weight in <see cref="RewardsModel.GenerateRewardIndex"/>.</summary>
    public float Probability { get; init; } = 1;

    [JsonIgnore]
    public Sprite? OverrideIcon { get; init; }

    private static ConfigsService Configs => User.Require<ConfigsService>();

    public static RewardModel OfCurrency(CurrencyType currency, int amount) =>
        new(RewardType.Currency, currency.ToString(), amount);

    /// <summary>Grants it. A merge item comes singly, whatever the amount.</summary>
    public void ApplyReward(string source)
    {
        switch (Type)
        {
            case RewardType.Currency when Amount > 0 && TryGetCurrencyType(out var currency):
                User.Resources.Add(currency, Amount, source);
                break;
            case RewardType.MergeItem:
                GrantMergeItem();
                break;
            case RewardType.ProfileIcon:
                User.Require<PlayerProfileService>().GrantIcon(ID);
                break;
            case RewardType.RoomItem:
                Bus.Send(
                    CustomEventType.RoomItemGrant,
                    new RoomItemRequestMessage { ItemId = ID, Amount = Math.Max(Amount, 1), Source = source });
                break;
        }
    }

    public bool TryGetCurrencyType(out CurrencyType currency)
    {
        currency = CurrencyType.None;
        return Type == RewardType.Currency && CurrencyNames.TryParse(ID, out currency);
    }

    public Sprite? GetIcon() => OverrideIcon ?? Type switch
    {
        RewardType.Currency => GetCurrencyIcon(),
        RewardType.MergeItem => Configs.GetMergeElementConfig(ID)?.ElementIcon,
        RewardType.RoomItem => Configs.RoomCatalogConfig?.GetItem(ID)?.Icon,
        _ => null,
    };

    public Sprite? GetCurrencyIcon() =>
        CurrencyNames.TryParse(ID, out var currency) ? Configs.CurrencyInfo.GetIcon(currency) : null;

    private void GrantMergeItem()
    {
        if (Configs.GetMergeElementConfig(ID) is { } item)
            Bus.Send(CustomEventType.AddPoolItem, new AddItemToPoolMessage { Item = item });
        else
            Log.Error($"RewardModel: Merge item config not found for ID: {ID}");
    }
}
