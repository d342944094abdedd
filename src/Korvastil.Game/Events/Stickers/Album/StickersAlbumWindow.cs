/*
 * Runs the album window: the overview with page cards, milestones and the token count, and the
 * switch between it and one open page. UpdateUI redraws the overview from Logic, and the parts
 * that need Logic are skipped while it is null. OpenPage hides the overview and shows PageWindow,
 * whose OnClose brings the overview back and refreshes it. Changes of currency and language redraw
 * just what depends on them.
 */
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Events.Stickers.Album;

/// <summary>The album's pages and milestones. A page opens inside it, in place of the overview.</summary>
public sealed class StickersAlbumWindow : StickersWindowBase, IWindowWithIntent
{
    public override string Id => "StickersAlbumWindow";

    public required Button ButtonShop { get; init; }

    public float ShopShadowOpacity { get; init; } = 0.94f;

    public required Label TextShop { get; init; }

    public required Label TextTitle { get; init; }

    public Label? TextTimer { get; init; }

    public required Node Rewards { get; init; }

    public required Node Pages { get; init; }

    public required Template<StickerPagePreview> PagePreviewPrefab { get; init; }

    public required Node Overview { get; init; }

    public required StickersPageWindow PageWindow { get; init; }

    public void ApplyIntent(IWindowIntent intent) => this.Listen(CustomEventType.LanguageChanged, OnLanguageChanged);

    public override void UpdateUI()
    {
        UpdateTitle();
        UpdateTimer();
        UpdateShop();
        UpdatePagesPreviews();
        UpdateRewards();
    }

    protected override void OnWake()
    {
        base.OnWake();
        ButtonShop.Clicked += OpenShop;
        PageWindow.OnClose += OnPageClosed;
        // Hide and not Close, because Close would raise the event subscribed above and run
        // OnPageClosed during setup.
        PageWindow.Hide();
        this.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
    }

    private void UpdateTitle()
    {
        if (Logic is not null)
            TextTitle.Text = Texts.Of(StickerTexts.AlbumTerm(Logic.AlbumName));
    }

    private void UpdateTimer() => TextTimer?.Text = "";

    private void UpdateShop() => TextShop.Text = User.Resources.Get(CurrencyType.StickersDuplicateToken).ToText();

    private void UpdatePagesPreviews()
    {
        if (Logic?.Album is not { } album)
            return;

        // Hidden cards count too; without them, cards put aside earlier would be missed and made
        // again.
        var previews = Pages.GetAllInChildren<StickerPagePreview>(includeInactive: true);
        while (previews.Count < album.Count)
        {
            previews.Add(PagePreviewPrefab.Create(Pages));
            // Subscribed once, when the card is made. Init changes the index that the card
            // reports.
            previews[^1].OnClick += OpenPage;
        }
        foreach (var (index, preview) in previews.Index())
        {
            // Spare cards are hidden, not destroyed: with 12 cards and 9 pages, those at 9 to 11
            // go dark.
            preview.Node.Active = index < album.Count;
            if (index < album.Count)
                preview.Init(Logic, album.Name, album.Pages[index], index);
        }
    }

    private void UpdateRewards()
    {
        if (Logic?.Album is not { } album)
            return;
        // Milestones are made anew and not reused like the page cards, since each may have a
        // prefab of its own. One without a prefab is left out.
        Rewards.DestroyAllChildren();
        foreach (var milestone in album.Rewards)
            milestone.Prefab?.Create(Rewards).Init(Logic, album, milestone);
    }

    private void OpenShop()
    {
        var request = new ShowWindowRequest(new DefaultWindowIntent(WindowType.StickersDuplicateShop), WindowQueueMode.Stack);
        User.Get<WindowManager>()?.Show(request with { ShadowOpacity = ShopShadowOpacity }).Forget();
    }

    private void OpenPage(int index)
    {
        if (Logic is null)
            return;
        // Must come before Show: without an album, Show closes at once, and OnPageClosed then
        // turns the overview back on.
        Overview.Active = false;
        PageWindow.Show(Logic, Logic.Album, index);
    }

    private void OnPageClosed()
    {
        Overview.Active = true;
        // A joker may have unlocked a sticker on the page, which changes the counts on the cards
        // and milestones.
        UpdateUI();
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (change.Currency == CurrencyType.StickersDuplicateToken)
            UpdateShop();
    }

    private void OnLanguageChanged()
    {
        UpdateTitle();
        UpdatePagesPreviews();
        // The open page keeps its own texts, which the redraw of the overview does not touch.
        PageWindow.ApplyLocalizedTexts();
    }
}
