using Korvastil.Game.Events.Stickers.Packs;
using Korvastil.Game.Events.Stickers.Shop;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Events.Stickers;

/// <summary>
/// The album event: it opens packs, spends jokers and tokens, and pays for what is collected. It is in the service registry from
/// its first check on.
/// </summary>
public sealed partial class Stickers : EventCustomLogic
{
    public const string StickersDataTag = "stickersData";

    private const string LOG_PACK_DROPPED = "Sticker pack {0} taken from the merge pool while {1} is not active - dropped";

    private SaveManager? _saveManager;
    private EconomicManager? _economicManager;
    private WindowManager? _windowManager;
    private StickersData? _data;

    public StickersAlbumConfig? Album { get; init; }

    /// <summary>By rarity: after so many duplicates in a row, a pack's next sticker of that rarity is a new one.</summary>
    public IReadOnlyList<int> PityProtection { get; init; } = [9, 7, 6, 4, 1];

    /// <summary>By rarity: the tokens that a duplicate pays.</summary>
    public IReadOnlyList<int> DuplicatesConversionPrice { get; init; } = [100, 200, 300, 400, 500];

    public IReadOnlyList<StickersPackConfig> Packs { get; init; } = [];

    public string AlbumName => Album?.Name ?? "";

    /// <summary>For whatever changes the record: a pack may be opened before the first check has loaded it.</summary>
    private StickersData LoadedData => _data ?? Load();

    /// <summary>True when the item is a pack, which is then used up: opened, or dropped while the event is off.</summary>
    public static bool TryTakePoolItem(MergeElementConfig? item)
    {
        if (item is null
            || !User.TryGet<EventCenter>(out var center)
            || !center.TryFindCustomLogic<Stickers>(out var logic, out var config)
            || logic.Packs.FirstOrDefault(each => each.PoolItem == item) is not { } pack)
            return false;

        if (center.GetStatus(config.Name) == EventStatus.Active)
            logic.OpenPack(pack, stacked: false);
        else
            Log.Warning(string.Format(LOG_PACK_DROPPED, item.ID, config.Name));
        return true;
    }

    public override void Check(EventConfig config)
    {
        if (Album is not null && Packs.Count > 0)
            Load();
    }

    public void Save() => _saveManager?.SetSerializableValue(StickersDataTag, _data);

    public bool IsUnlocked(string name) => _data?.IsUnlocked(name) ?? false;

    public bool IsUnlocked(StickerConfig? sticker) => sticker is not null && IsUnlocked(sticker.Name);

    public bool CheckPityProtection(StickerRarity rarity) =>
        (int)rarity < PityProtection.Count && (_data?.GetPityProtection(rarity) ?? 0) >= PityProtection[(int)rarity];

    public int GetDuplicatesConversionPrice(StickerRarity rarity) => DuplicatesConversionPrice.ElementAtOrDefault((int)rarity);

    /// <summary>A missing one is logged as an error.</summary>
    public StickersPackConfig? GetPack(CurrencyType type)
    {
        var pack = FindPack(type);
        if (pack is null)
            Log.Error($"No pack of type {type} in event config!");
        return pack;
    }

    /// <summary>The pack whose currency the reward is, if any.</summary>
    public StickersPackConfig? FindPack(RewardModel reward) => reward.TryGetCurrencyType(out var type) ? FindPack(type) : null;

    public StickersPageConfig? GetPage(StickerConfig sticker) => Album?.GetPage(sticker);

    public int GetPageCompleted(StickersPageConfig? page) => page?.GetCompleted(_data) ?? 0;

    public bool IsPageCompleted(StickersPageConfig? page) => page?.IsCompleted(_data) ?? false;

    public int GetAlbumCompleted(StickersAlbumConfig? album) => album?.Pages.Sum(GetPageCompleted) ?? 0;

    /// <summary>Opens one of the packs that the player holds as a currency.</summary>
    public bool TryOpenPack(CurrencyType type)
    {
        if (_economicManager?.IsEnough(type, 1) != true || GetPack(type) is not { } pack)
            return false;
        _economicManager.Add(type, -1, ResourceConstants.STICKER_PACK);
        OpenPack(pack, stacked: false);
        return true;
    }

    /// <summary>Opens a pack for nothing. False when there is none of that type.</summary>
    public bool OpenPack(CurrencyType type)
    {
        var pack = GetPack(type);
        OpenPack(pack, stacked: false);
        return pack is not null;
    }

    /// <param name="stacked">Whether its windows open above those on screen.</param>
    public void OpenPack(StickersPackConfig? pack, bool stacked)
    {
        if (pack is null)
        {
            Log.Error("Trying to open null pack!");
            return;
        }

        _followUpQueueMode = stacked ? WindowQueueMode.Stack : WindowQueueMode.Queue;
        LastOpenPack.SetType(pack.Type);
        LastOpenPack.Stickers.Clear();
        foreach (var sticker in pack.Open(LoadedData))
            Settle(sticker);
        Save();
        _windowManager?.Open(WindowType.StickersOpenPackWindow, stacked ? WindowQueueMode.Stack : WindowQueueMode.Overlay);
    }

    public bool TryUnlockWithJoker(StickerConfig? sticker)
    {
        if (sticker is null || IsUnlocked(sticker) || GetPage(sticker) is null
            || _economicManager?.IsEnough(CurrencyType.StickersJoker, 1) != true)
            return false;

        _economicManager.Spent(CurrencyType.StickersJoker, 1, ResourceConstants.STICKER_JOKER);
        Unlock(sticker);
        Save();
        LastOpenPack.Stickers.Clear();
        LastOpenPack.Stickers.Add(new LastOpenStickerInfo(sticker, isNew: true));
        _followUpQueueMode = WindowQueueMode.Stack;
        ShowWindowAfterOpenPack();
        return true;
    }

    /// <summary>A pack among the item's rewards is opened at once, and only one whatever its amount.</summary>
    public bool TryBuy(StickersDuplicateShopItemData? item)
    {
        if (item is null || _economicManager?.IsEnough(CurrencyType.StickersDuplicateToken, item.Price) != true)
            return false;

        _economicManager.Spent(CurrencyType.StickersDuplicateToken, item.Price, ResourceConstants.STICKER_SHOP);
        foreach (var reward in item.Rewards.Rewards)
        {
            if (FindPack(reward) is { } pack)
                OpenPack(pack, stacked: true);
            else
                reward.ApplyReward(ResourceConstants.STICKER_SHOP);
        }
        return true;
    }

    /// <summary>Only for a sticker that has just been unlocked, which is how a page comes to pay once.</summary>
    public void GrantPageRewardsIfCompleted(StickerConfig sticker)
    {
        if (GetPage(sticker) is { } page && IsPageCompleted(page))
            page.Rewards.ApplyReward(ResourceConstants.STICKER_PAGE);
    }

    /// <summary>Only right after an unlock: it pays the milestones whose target is exactly the present count.</summary>
    public void GrantAlbumRewardsIfReached()
    {
        if (Album is null)
            return;
        var count = GetAlbumCompleted(Album);
        foreach (var milestone in Album.Rewards.Where(each => Album.GetRewardTarget(each) == count))
            milestone.Reward.ApplyReward(ResourceConstants.STICKER_ALBUM);
    }

    private StickersData Load()
    {
        User.Register(this);
        _saveManager = User.Get<SaveManager>();
        _economicManager = User.Get<EconomicManager>();
        _windowManager = User.Get<WindowManager>();
        _data = _saveManager?.GetSerializableValue<StickersData>(StickersDataTag) ?? new StickersData();
        _data.CheckId(AlbumName);
        return _data;
    }

    private StickersPackConfig? FindPack(CurrencyType type) => Packs.FirstOrDefault(pack => pack.Type == type);

    private void Settle(StickerConfig sticker)
    {
        var isNew = !IsUnlocked(sticker);
        LastOpenPack.Stickers.Add(new LastOpenStickerInfo(sticker, isNew));
        if (isNew)
        {
            LoadedData.ResetPityProtection(sticker.Rarity);
            Unlock(sticker);
            return;
        }

        var tokens = GetDuplicatesConversionPrice(sticker.Rarity);
        _economicManager?.Add(CurrencyType.StickersDuplicateToken, tokens, ResourceConstants.STICKER_DUPLICATE);
        LoadedData.AddPityProtection(sticker.Rarity);
    }

    private void Unlock(StickerConfig sticker)
    {
        LoadedData.Unlock(sticker.Name);
        if (sticker.NewStickerReward is { Amount: > 0 } reward)
            reward.ApplyReward(ResourceConstants.STICKER_NEW);
        GrantPageRewardsIfCompleted(sticker);
        GrantAlbumRewardsIfReached();
    }
}
