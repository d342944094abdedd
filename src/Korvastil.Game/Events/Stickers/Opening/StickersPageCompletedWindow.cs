/*
 * Announces a completed album page with its preview and rewards. ApplyIntent takes the sticker
 * that completed it, and UpdateUI looks up the page from that sticker. The rewards are only shown
 * here, as they were paid at the unlock.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Events.Stickers.Album;

namespace Korvastil.Game.Events.Stickers.Opening;

public sealed class StickersPageCompletedWindow : StickersChainWindow, IWindowWithIntent
{
    private StickerConfig? _stickerConfig;
    private StickersPageConfig? _page;

    public override string Id => "StickersPageCompletedWindow";

    public required StickerPagePreview PagePreview { get; init; }

    public required Node RewardsRoot { get; init; }

    public required Template<StickersRewardElement> RewardPrefab { get; init; }

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not StickerWindowIntent { Configs: var configs })
            return;
        // Only the first sticker counts; an empty list gives null, and UpdateUI then leaves the
        // window as it is.
        _stickerConfig = configs is [var first, ..] ? first : null;
        this.Listen(CustomEventType.LanguageChanged, UpdatePreview);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // A refresh may come before the intent has set a sticker, and then there is no page to
        // look up.
        if (_stickerConfig is null || Logic is null)
            return;
        _page = Logic.GetPage(_stickerConfig);
        UpdatePreview();
        UpdateRewards();
    }

    /// <summary>
    /// Separate from UpdateUI so that a language change redraws the preview without rebuilding the
    /// rewards.
    /// </summary>
    public void UpdatePreview()
    {
        if (Logic is not null && _page is not null)
            PagePreview.Init(Logic, _page);
    }

    public void UpdateRewards()
    {
        RewardsRoot.DestroyAllChildren();
        // A sticker that is on no page leaves the row empty.
        foreach (var reward in _page?.Rewards.Rewards ?? [])
            RewardPrefab.Create(RewardsRoot).Init(reward);
    }
}
