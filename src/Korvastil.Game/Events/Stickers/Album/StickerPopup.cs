/*
 * Shows a sticker enlarged until its button is tapped. Show keeps the album name and config, so
 * that ApplyName can translate the name again when the language changes.
 */
namespace Korvastil.Game.Events.Stickers.Album;

/// <summary>One sticker up close, with its name.</summary>
public sealed class StickerPopup : Component
{
    private string _albumName = "";
    private StickerConfig? _stickerConfig;

    public required Node Locked { get; init; }

    public required Image Image { get; init; }

    public required Label Text { get; init; }

    public required StickerRarityWidget StickerRarity { get; init; }

    public required Button Button { get; init; }

    public void Show(string albumName, StickerConfig? config, bool unlocked)
    {
        // Without a sticker the popup closes and does not go on showing the last one.
        if (config is null)
        {
            Close();
            return;
        }

        Node.Active = true;
        (_albumName, _stickerConfig) = (albumName, config);
        Locked.Active = !unlocked;
        Image.Sprite = config.GetSprite(unlocked);
        ApplyName();
        StickerRarity.Set(config.Rarity, unlocked);
    }

    public void ApplyName()
    {
        // Nothing has been shown yet, though a language change can already call this.
        if (_stickerConfig is not null)
            Text.Text = Texts.Of(StickerTexts.NameTerm(_albumName, _stickerConfig));
    }

    public void Close() => Node.Active = false;

    protected override void OnWake() => Button.Clicked += Close;
}
