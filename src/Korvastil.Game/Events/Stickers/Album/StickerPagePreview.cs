/*
 * Draws one album page as a card with its picture, name and progress, and reports clicks by the
 * index last given to Init.
 */
namespace Korvastil.Game.Events.Stickers.Album;

public sealed class StickerPagePreview : Component
{
    private int _index;

    /// <summary>Raised with the page's index.</summary>
    public event Action<int>? OnClick;

    public required Label TextTitle { get; init; }

    public required Label TextCount { get; init; }

    public required Image Bg { get; init; }

    public required Button Button { get; init; }

    public required Node CompletedMark { get; init; }

    public StickersPageConfig? Page { get; private set; }

    /// <summary>
    /// For a card outside the album's list: its clicks report -1, which
    /// StickersPageWindow.UpdatePage ignores.
    /// </summary>
    public void Init(Stickers stickers, StickersPageConfig page) => Init(stickers, stickers.AlbumName, page, -1);

    public void Init(Stickers stickers, string albumName, StickersPageConfig page, int index)
    {
        (Page, _index) = (page, index);
        TextTitle.Text = Texts.Of(StickerTexts.PageTerm(albumName, page));
        TextCount.Text = StickerTexts.Progress(stickers.GetPageCompleted(page), page.Count);
        Bg.Sprite = page.Preview;
        CompletedMark.Active = stickers.IsPageCompleted(page);
    }

    /// <summary>
    /// The index is read at the click, so a card that is reused for another page needs no new
    /// subscription.
    /// </summary>
    protected override void OnWake() => Button.Clicked += () => OnClick?.Invoke(_index);
}
