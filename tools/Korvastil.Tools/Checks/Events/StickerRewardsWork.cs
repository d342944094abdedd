/*
 * Checks the rewards that stickers give and the packs that rewards give. A new sticker's reward
 * may be absent or energy. CheckPacks then looks at shop items and at each pack reward in the
 * content, using IsPack to pick them out and FaultOf to judge them.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Events.Stickers.Shop;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Tools.Checks.Events;

/// <summary>What stickers pay is what their windows show, and every pack that is given can be opened.</summary>
public sealed class StickerRewardsWork : IContentRule
{
    /// <summary>
    /// Packs are judged against the first Stickers logic only, and not at all if the content has
    /// none.
    /// </summary>
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. from sticker in content.All<StickerConfig>()
           where sticker.Value.NewStickerReward is not (null or { Type: RewardType.Currency, ID: nameof(CurrencyType.Energy) })
           select sticker.Place.Fault("A new sticker's reward is shown as energy, so it must be energy."),
        .. content.All<Stickers>().Take(1).SelectMany(logic => CheckPacks(logic.Value, content)),
    ];

    private static IEnumerable<ContentFault> CheckPacks(Stickers logic, LoadedContent content)
    {
        var items = content.All<StickersDuplicateShopItemData>().ToList();
        foreach (var (item, place) in items)
        {
            if (item.Rewards.Rewards.Count(IsPack) > 1)
                yield return place.Fault("A shop item holds one pack at most: two would both show the second one's stickers.");
        }

        // The rewards that stand in a shop item. FaultOf needs to know this, since a pack must be
        // a currency in the shop and an item elsewhere.
        var sold = items.SelectMany(item => item.Value.Rewards.Rewards).ToHashSet();
        foreach (var (reward, place) in content.All<RewardModel>().Where(each => IsPack(each.Value)))
        {
            if (FaultOf(reward, sold.Contains(reward), logic) is { } fault)
                yield return place.Fault(fault);
        }
    }

    /// <summary>
    /// The order of the arms decides which single fault is told: an unsold pack currency with
    /// amount 2 is reported for its amount only. The album is searched last, once amount and type
    /// have passed, and a pack counts as found through FindPack or through the id of a pack's
    /// PoolItem.
    /// </summary>
    private static string? FaultOf(RewardModel pack, bool isSold, Stickers logic) => (pack.Type, isSold) switch
    {
        _ when pack.Amount != 1 => "A pack reward gives one pack: its amount must be 1.",
        (RewardType.MergeItem, true) => "The shop names a pack by its currency, so that it opens at once.",
        (RewardType.Currency, false) => "Only the shop opens a pack currency: give the pack's item.",
        _ when logic.FindPack(pack) is null && logic.Packs.All(each => each.PoolItem?.ID != pack.ID) =>
            $"The album has no pack \"{pack.ID}\".",
        _ => null,
    };

    /// <summary>
    /// The range compares the enum's numeric values, so any currency numbered between these two
    /// counts as a pack, and one placed outside them doesn't.
    /// </summary>
    private static bool IsPack(RewardModel reward) =>
        RewardScreenRules.IsStickerPack(reward)
        || (reward.TryGetCurrencyType(out var currency)
            && currency is >= CurrencyType.StickersStarterPack and <= CurrencyType.StickersGenerousPack);
}
