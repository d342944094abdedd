/*
 * Builds pieces that several sticker windows use: star rows, reward icons, the token balance and
 * the prompt to go on. They come without sprites or amounts where these depend on data, and the
 * attached component or the caller fills them in.
 */
namespace Korvastil.Game.Events.Stickers;

/// <summary>The parts that the album's windows share.</summary>
public static class StickerKit
{
    public static StickerRarityWidget Stars(float side)
    {
        // One star for each rarity in the enum, so the row is as wide as the highest rarity needs.
        Image[] stars = [.. Enum.GetValues<StickerRarity>().Select(_ => Kit.Icon(null, side))];
        return Kit.Row(0, [.. stars]).Sized(side * stars.Length, side).Attach(new StickerRarityWidget
        {
            Locked = Sprite.Load("stickers/star-empty"),
            Unlocked = Sprite.Load("icons/star"),
            Stars = stars,
        });
    }

    public static StickersRewardElement Reward(float side, StickersRewardElement.TextMode mode = default)
    {
        var icon = Kit.Icon(null, 0).Stretched(0, 0, 0, 8);
        // The number is a quarter of the side but at least 40: a side of 240 gives 60, while 130
        // would give 32.5 and gets 40.
        var amount = Kit.Number(MathF.Max(side / 4, 40)).Sized(side, side / 3 + 16).Pinned(Anchor.Bottom, 0, -14);
        return new Node("Reward").Sized(side).Add(icon, amount)
            .Attach(new StickersRewardElement { Icon = icon, Text = amount, Mode = mode });
    }

    public static Image TokenPill(out Label amount) => Kit.Pill("icons/sticker-token", out _, out amount);

    public static Label TapToContinue() => Kit.Number(56).Localized("UI/Stickers/TapToContinue").Sized(1400, 80).At(0, -560);
}
