/*
 * Checks each sticker album by itself and reports at the album's place, even when a page or a
 * sticker is the cause. FaultsOf gathers three kinds of fault: missing terms, which TermsOf lists,
 * repeated sticker names, and milestones beyond the album's size.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Events.Stickers;

namespace Korvastil.Tools.Checks.Events;

/// <summary>An album has all its texts, tells its stickers apart, and can reach its milestones.</summary>
public sealed class StickerAlbumIsSound : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from album in content.All<StickersAlbumConfig>()
        from fault in FaultsOf(album.Value, content)
        select album.Place.Fault(fault);

    /// <summary>
    /// Names are counted over all pages together, so one name on two pages is reported once. A
    /// milestone may equal the sticker count: with 20 stickers, 20 passes and 21 doesn't.
    /// </summary>
    private static IEnumerable<string> FaultsOf(StickersAlbumConfig album, LoadedContent content) =>
    [
        .. from term in TermsOf(album)
           where !content.HasTerm(term)
           select $"No language has the term \"{term}\".",
        .. from name in album.Pages.SelectMany(page => page.Stickers).CountBy(sticker => sticker.Name)
           where name.Value > 1
           select $"Several of its stickers are named \"{name.Key}\", and would be unlocked together.",
        .. from milestone in album.Rewards
           where milestone.Count > album.StickersCount
           select $"The milestone of {milestone.Count} stickers is never reached.",
    ];

    /// <summary>
    /// The order doesn't matter to the caller. Two pages of three stickers give 1 + 2 + 2 + 6 = 11
    /// terms.
    /// </summary>
    private static IEnumerable<string> TermsOf(StickersAlbumConfig album) =>
    [
        StickerTexts.AlbumTerm(album.Name),
        .. album.Pages.Select(page => StickerTexts.PageTerm(album.Name, page)),
        .. album.Pages.Select(page => StickerTexts.DescriptionTerm(album.Name, page)),
        .. album.Pages.SelectMany(page => page.Stickers).Select(sticker => StickerTexts.NameTerm(album.Name, sticker)),
    ];
}
