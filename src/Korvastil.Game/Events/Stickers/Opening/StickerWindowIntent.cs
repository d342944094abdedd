/*
 * Tells a window which stickers it is about; the sequence is copied into a list, so it is
 * enumerated just once.
 */
namespace Korvastil.Game.Events.Stickers.Opening;

public sealed class StickerWindowIntent(IEnumerable<StickerConfig> configs, WindowType target) : IWindowIntent
{
    public StickerWindowIntent(StickerConfig config, WindowType target) : this([config], target)
    {
    }

    public WindowType Target { get; } = target;

    public IReadOnlyList<StickerConfig> Configs { get; } = [.. configs];
}
