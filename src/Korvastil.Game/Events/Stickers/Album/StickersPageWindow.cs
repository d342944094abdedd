/*
 * Shows one page of the album and lets the player turn pages, look at stickers and spend jokers.
 * Show sets the album and calls UpdatePage, the one way to change page: it checks the index, then
 * redraws the art, stickers, arrows, dots and rewards. Stickers are rebuilt each time, while dots
 * are kept and reused. Closing raises OnClose, which the album window uses to return to its
 * overview.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Events.Stickers.Album;

/// <summary>The album lying open at one page. It is a part of the album's window, not a window of its own.</summary>
public sealed class StickersPageWindow : Component
{
    /// <summary>
    /// The joker button holds this very list as its targets, so it must be cleared and refilled,
    /// not replaced.
    /// </summary>
    private readonly List<StickerOnPage> _stickersOnPage = [];
    /// <summary>
    /// A button's place in the list is the index of the page it opens.
    /// </summary>
    private readonly List<Button> _pageButtons = [];
    private Stickers? _stickers;
    private StickersAlbumConfig? _album;
    /// <summary>
    /// Set together with the page config, and only after the index has been checked, so the two
    /// agree.
    /// </summary>
    private int _page;
    private StickersPageConfig? _pageConfig;

    public event Action? OnClose;

    public required Label PageTitle { get; init; }
    public required Image PageEmblem { get; init; }
    public required Slider Progress { get; init; }
    public required Label TextProgress { get; init; }
    public required Button ButtonPopup { get; init; }
    public required Node Popup { get; init; }
    public required Image PopupPagePreview { get; init; }
    public required Label PopupText { get; init; }
    public required Button PopupCloseButton { get; init; }
    public required Image PageBG { get; init; }
    public required Node StickersRoot { get; init; }
    public required Template<StickerOnPage> StickerPrefab { get; init; }
    public required Button ButtonClose { get; init; }
    public required Button ButtonNextPage { get; init; }
    public required Button ButtonPrevPage { get; init; }
    public required Node PageSwitcherRoot { get; init; }
    public required Template<Button> PageSwitcherButtonPrefab { get; init; }
    public required StickerJokerButton JokerButton { get; init; }
    public required RewardsInfoView RewardsInfo { get; init; }
    public required StickerPopup StickerPopup { get; init; }

    public IReadOnlyList<StickerOnPage> StickersOnPage => _stickersOnPage;

    private string AlbumName => _album?.Name ?? "";

    private int PageCount => _album?.Count ?? 0;

    /// <summary>Scales art of that size until it covers its parent; art without a size is stretched over it.</summary>
    public static void LayoutPageArt(Node art, Vector2 size)
    {
        // The larger ratio wins, so no gap is left. In a frame of 920 by 874, art of 1000 by 1000
        // gets max(0.92, 0.874) = 0.92 and becomes 920 by 920, with 46 of its height outside. A
        // size of zero must not get here, as it is a divisor.
        if (size is { X: > 0, Y: > 0 } && art.Parent is { } frame)
            art.Anchored(Anchor.Center).Sized(size.X, size.Y).Scaled(MathF.Max(frame.Size.X / size.X, frame.Size.Y / size.Y));
        else
            art.Stretched().Scaled(1);
    }

    public void Show(Stickers stickers, StickersAlbumConfig? album, int page)
    {
        if (album is null)
        {
            Close();
            return;
        }

        Node.Active = true;
        (_stickers, _album) = (stickers, album);
        UpdatePage(page);
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// Also reached from Show when there is no album. Hide alone tells nobody, so the overview
    /// would stay switched off.
    /// </summary>
    public void Close()
    {
        OnClose?.Invoke();
        Hide();
    }

    public void UpdateUI() => UpdatePage(_page);

    /// <summary>An index outside the album is ignored.</summary>
    public void UpdatePage(int page)
    {
        // A negative index or one past the end gives null, and the page that is open stays. Before
        // the first Show there is nothing to draw.
        if (_stickers is null || _album?.Pages.ElementAtOrDefault(page) is not { } config)
            return;
        (_page, _pageConfig) = (page, config);
        UpdatePageArt(_stickers, config);
        UpdateStickers(_stickers, config);
        UpdateButtons();
        UpdatePageSwitcher();
        // The rewards can be pressed only until the page is completed.
        RewardsInfo.Init(config.Rewards, interactable: !_stickers.IsPageCompleted(config));
    }

    public void SwitchPage(int page) => UpdatePage(page);

    public void ShowPopup() => Popup.Active = true;

    public void ClosePopup() => Popup.Active = false;

    public void ApplyLocalizedTexts()
    {
        if (_pageConfig is null)
            return;
        // Texts alone are set again, so a change of language does not rebuild the stickers.
        ApplyPageTexts(_pageConfig);
        StickerPopup.ApplyName();
    }

    protected override void OnWake()
    {
        ButtonPopup.Clicked += ShowPopup;
        ButtonClose.Clicked += Close;
        // The current page is read at the click, so the arrows are subscribed just once.
        ButtonNextPage.Clicked += () => UpdatePage(_page + 1);
        ButtonPrevPage.Clicked += () => UpdatePage(_page - 1);
        PopupCloseButton.Clicked += ClosePopup;
        JokerButton.OnDroppedOnSticker += OnJokerDropped;
        JokerButton.SetTargets(_stickersOnPage);
        // Both curtains are built active and would cover the page.
        ClosePopup();
        StickerPopup.Close();
    }

    private void UpdatePageArt(Stickers stickers, StickersPageConfig page)
    {
        PageEmblem.Sprite = PopupPagePreview.Sprite = page.Preview;
        ApplyPageTexts(page);
        var unlocked = stickers.GetPageCompleted(page);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would give 0. A
        // page without stickers shows an empty bar and avoids dividing by zero.
        Progress.Value = page.Count > 0 ? (float)unlocked / page.Count : 0;
        TextProgress.Text = StickerTexts.Progress(unlocked, page.Count);
        PageBG.Sprite = page.Background;
        LayoutPageArt(PageBG, page.ArtSize);
    }

    private void ApplyPageTexts(StickersPageConfig page)
    {
        PageTitle.Text = Texts.Of(StickerTexts.PageTerm(AlbumName, page));
        PopupText.Text = Texts.Of(StickerTexts.DescriptionTerm(AlbumName, page));
    }

    private void UpdateStickers(Stickers stickers, StickersPageConfig page)
    {
        // Views and list are emptied together, so that the list keeps no destroyed views.
        StickersRoot.DestroyAllChildren();
        _stickersOnPage.Clear();
        foreach (var sticker in page.Stickers)
        {
            var view = StickerPrefab.Create(StickersRoot).Named(sticker.Name);
            view.Init(sticker, stickers.IsUnlocked(sticker));
            // Whether the sticker is unlocked is asked at the click, not remembered from when the
            // view was made.
            view.OnClick += clicked => StickerPopup.Show(AlbumName, clicked, stickers.IsUnlocked(clicked));
            _stickersOnPage.Add(view);
        }
    }

    private void UpdateButtons()
    {
        // With 5 pages the last index is 4, and 4 < 4 turns the arrow off. An empty album turns
        // off both.
        ButtonNextPage.Interactable = _page < PageCount - 1;
        ButtonPrevPage.Interactable = _page > 0;
    }

    private void UpdatePageSwitcher()
    {
        while (_pageButtons.Count < PageCount)
        {
            // A fresh variable on each pass, so each handler keeps its own page; a shared counter
            // would send all of them to the same one.
            var page = _pageButtons.Count;
            _pageButtons.Add(PageSwitcherButtonPrefab.Create(PageSwitcherRoot));
            _pageButtons[page].Clicked += () => SwitchPage(page);
        }
        foreach (var (index, button) in _pageButtons.Index())
        {
            // Dots left over from a longer album are hidden and kept for later.
            button.Node.Active = index < PageCount;
            button.Interactable = index != _page;
        }
    }

    private void OnJokerDropped(StickerConfig sticker)
    {
        // The page is redrawn only if the joker was accepted. The joker is back in its place by
        // then, since it returns before it raises the event.
        if (_stickers?.TryUnlockWithJoker(sticker) == true)
            UpdateUI();
    }
}
