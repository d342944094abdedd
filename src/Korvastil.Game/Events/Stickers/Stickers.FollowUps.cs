using Korvastil.Game.Events.Stickers.Opening;

namespace Korvastil.Game.Events.Stickers;

// What the last pack or joker gave, and the chain of windows that tells of it. All of it has been paid by then.
public sealed partial class Stickers
{
    private WindowQueueMode _followUpQueueMode = WindowQueueMode.Queue;

    public LastOpenPackInfo LastOpenPack { get; } = new();

    /// <summary>Asks for the energy summary, then for one completed page. Each window calls it again as it closes.</summary>
    public void ShowWindowAfterOpenPack()
    {
        if (LastOpenPack.Stickers.Exists(entry => entry.HasResource))
        {
            _windowManager?.Open(WindowType.StickersNewStickerEnergy, _followUpQueueMode);
            if (_followUpQueueMode == WindowQueueMode.Stack)
                return;
        }

        if (LastOpenPack.Stickers.Find(entry => entry.IsNew && IsPageCompleted(GetPage(entry.Sticker))) is not { } completing)
            return;
        LastOpenPack.ResetNewForPage(this, GetPage(completing.Sticker));
        _windowManager?.Open(new StickerWindowIntent(completing.Sticker, WindowType.StickersPageCompleted), _followUpQueueMode);
    }

    public sealed class LastOpenPackInfo
    {
        public CurrencyType Type { get; private set; } = CurrencyType.StickersCommonPack;

        /// <summary>In the order in which they were drawn.</summary>
        public List<LastOpenStickerInfo> Stickers { get; } = [];

        public void SetType(CurrencyType type) => Type = type;

        public void ResetNewForPage(Stickers stickers, StickersPageConfig? page)
        {
            foreach (var entry in Stickers.Where(each => page is not null && stickers.GetPage(each.Sticker) == page))
                entry.ResetNew();
        }
    }

    public sealed class LastOpenStickerInfo(StickerConfig sticker, bool isNew)
    {
        public StickerConfig Sticker { get; } = sticker;

        /// <summary>Cleared once the page that it completed has been announced.</summary>
        public bool IsNew { get; private set; } = isNew;

        /// <summary>It paid a reward that the energy window hasn't shown yet.</summary>
        public bool HasResource { get; private set; } = isNew && sticker.NewStickerAmount > 0;

        public void ResetNew() => IsNew = false;

        public void ResetHasResource() => HasResource = false;
    }
}
