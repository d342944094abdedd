/*
 * Fills the bank's daily slots with ruby-priced merge items and at most one generator. Prepare
 * rebuilds both pools from the player's progress and then checks the decks; until it has run, the
 * pools are empty and Current finds nothing. DrawDailySelection calls it itself, then writes the
 * drawn ids and their purchase counts into the save data. A deck is a shuffled list of pool
 * positions with the index of its next card, so it fits a pool of the same length only.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Economy.Bank;

/// <summary>
/// Draws the daily items and the daily generator from what the player has discovered. Each pool is dealt from a shuffled deck of
/// its positions, so everything comes round before anything repeats.
/// </summary>
internal sealed class DailySelection(BankSettings settings, BankSaveData data)
{
    private readonly List<BankProduct> _itemPool = [];
    private readonly List<BankProduct> _generatorPool = [];

    /// <summary>The items in the order they were drawn, then the generator. Any that has left its pool is skipped.</summary>
    public IReadOnlyList<BankProduct> Current =>
    [
        .. data.CurrentDailyItems.Select(id => Find(_itemPool, id))
            .Append(Find(_generatorPool, data.CurrentDailyGenerator))
            .OfType<BankProduct>(),
    ];

    public void Prepare()
    {
        // The decks are checked against the pool sizes, so the pools must be rebuilt first.
        BuildProductPools();
        ValidateDecks();
    }

    public void DrawDailySelection()
    {
        Prepare();
        // The generator comes first because it takes one of the slots: of 6 slots, 5 are left for
        // items, or all 6 when the generator pool is empty.
        var generator = data.CurrentDailyGenerator =
            _generatorPool.Count > 0 ? DrawFromDeck(_generatorPool, data.GeneratorsDeck, ref data.GeneratorsDeckIndex) : null;
        data.CurrentDailyItems = DrawDailyItems(settings.DailyItemsTotalSlots - (generator is null ? 0 : 1));

        // An item drawn again gets its full count back. Entries of ids that were not drawn stay as
        // they are.
        foreach (var id in data.CurrentDailyItems)
            data.RemainingPurchases[id] = settings.DailyItemAvailableAmount;
        if (generator is not null)
            data.RemainingPurchases[generator] = settings.DailyGeneratorAvailableAmount;
    }

    /// <summary>
    /// A chest that drops something is neither a regular item nor a generator, so it enters no
    /// pool.
    /// </summary>
    internal static bool IsRegularItem(MergeElementConfig item) =>
        IsSoldForRubies(item) && item.GeneratorSettings is not { DropCount: > 0 };

    private static bool IsGenerator(MergeElementConfig item) =>
        IsSoldForRubies(item) && item.GeneratorSettings is { DropCount: > 0, IsChest: false };

    private static bool IsSoldForRubies(MergeElementConfig item) =>
        item.CommonSettings is { IsConsumable: false, UnlockCostSettings.CurrencyType: CurrencyType.Ruby };

    private static BankProduct? Find(List<BankProduct> pool, string? id) => pool.Find(product => product.ProductId == id);

    private static BankProduct CreateBankProduct(MergeElementConfig item) => new()
    {
        ProductId = item.ID,
        PriceType = PriceType.Ruby,
        Price = item.CommonSettings.UnlockCostSettings.Amount,
        Reward = new RewardModel(RewardType.MergeItem, item.ID, 1),
    };

    private static List<int> BuildShuffledDeck(int size) => [.. Extensions.GenerateShuffledArray(size)];

    /// <summary>
    /// Needs a pool that is not empty and a deck of the same size. With the deck [2, 0, 1], indexes
    /// 0 to 2 deal those positions, and index 3 reshuffles and starts again at 0.
    /// </summary>
    private static string DrawFromDeck(List<BankProduct> pool, List<int> deck, ref int index)
    {
        if (index >= deck.Count)
        {
            deck.Shuffle();
            index = 0;
        }
        return pool[deck[index++]].ProductId;
    }

    private void BuildProductPools()
    {
        _itemPool.Clear();
        _generatorPool.Clear();
        var merge = User.Require<MergeService>();
        foreach (var chain in User.Require<ConfigsService>().MainBoardLevelConfig.GetLevelProgressData().Values)
        {
            var items = chain.ProgressChain;
            // The chain with the starter element supplies items even while it is locked.
            if (merge.IsProgressChainUnlocked(chain) || (settings.StarterChainElement is { } starter && items.Contains(starter)))
                _itemPool.AddRange(items.Where(IsRegularItem).Select(CreateBankProduct));
            if (items is [var first, ..] && IsGenerator(first) && merge.IsElementDiscovered(first))
                _generatorPool.Add(CreateBankProduct(first));
        }
    }

    private void ValidateDecks()
    {
        // Only the length is compared, so a pool of unchanged size keeps its order and its place
        // in the deck across days.
        if (data.DailyItemsDeck.Count != _itemPool.Count)
            (data.DailyItemsDeck, data.DailyItemsDeckIndex) = (BuildShuffledDeck(_itemPool.Count), 0);
        if (data.GeneratorsDeck.Count != _generatorPool.Count)
            (data.GeneratorsDeck, data.GeneratorsDeckIndex) = (BuildShuffledDeck(_generatorPool.Count), 0);
    }

    private string NextItemFromDeck() => DrawFromDeck(_itemPool, data.DailyItemsDeck, ref data.DailyItemsDeckIndex);

    private List<string> DrawDailyItems(int slots)
    {
        var drawn = new List<string>();
        // What is left of the old deck plus one full new deck is at most twice the pool, so the
        // tries below reach every position. The limit also ends the loop if ids repeat within the
        // pool.
        var target = Math.Min(slots, _itemPool.Count);
        // A reshuffle in the middle of a draw may deal an item again.
        for (var tries = slots + 2 * _itemPool.Count; tries > 0 && drawn.Count < target; tries--)
            drawn.AddUnique(NextItemFromDeck());
        return drawn;
    }
}
