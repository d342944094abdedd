/*
 * Shows one sticker on the open page, in its locked or unlocked look. Until Init has run there is
 * no Config, and clicks are swallowed. StickerJokerButton reads Config, IsUnlocked and ImageRect
 * to choose where a joker lands.
 */
namespace Korvastil.Game.Events.Stickers.Album;

public sealed class StickerOnPage : Component
{
    public event Action<StickerConfig>? OnClick;

    public required Image Shadow { get; init; }

    public required Image Image { get; init; }

    public required Button Button { get; init; }

    public required StickerRarityWidget Rarity { get; init; }

    public StickerConfig? Config { get; private set; }

    public bool IsUnlocked { get; private set; }

    public Node ImageRect => Image.Node;

    public void Init(StickerConfig config, bool unlocked)
    {
        (Config, IsUnlocked) = (config, unlocked);
        Node.AnchoredPosition = unlocked ? config.PositionUnlocked : config.PositionLocked;

        Shadow.Sprite = config.SpriteShadow;
        Shadow.SetNativeSize();
        Shadow.Node.AnchoredPosition = config.PositionShadow;
        // A locked sticker casts no shadow, and neither does one whose config has no shadow
        // picture.
        Shadow.Node.Active = unlocked && config.SpriteShadow is not null;

        Image.Sprite = config.GetSprite(unlocked);
        Image.SetNativeSize();

        Rarity.Set(config.Rarity, unlocked);
        // The stars are placed by the image, so its sprite and size are set first.
        Rarity.SetPosition(Image, config.RarityIndicatorPositionMode, config.RarityIndicatorOffset);
    }

    protected override void OnWake() => Button.Clicked += OnClicked;

    private void OnClicked()
    {
        if (Config is not null)
            OnClick?.Invoke(Config);
    }
}
