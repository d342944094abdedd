namespace Korvastil.Game.Events.Stickers;

/// <summary>The terms that are put together from the names of an album's assets, and the way its counts are written.</summary>
public static class StickerTexts
{
    public static string AlbumTerm(string albumName) => $"Stickers/{albumName}";

    public static string PageTerm(string albumName, StickersPageConfig page) => $"Stickers/{albumName}/{page.Name}";

    public static string DescriptionTerm(string albumName, StickersPageConfig page) =>
        $"Stickers/{albumName}/PageDescription/{page.Name}";

    public static string NameTerm(string albumName, StickerConfig sticker) => $"Stickers/{albumName}/Name/{sticker.OriginalName}";

    public static string Progress(int count, int total) => $"{count.ToText()}/{total.ToText()}";
}
