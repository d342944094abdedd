/*
 * Turns sprite ids into page pictures. Draw takes the ids one at a time: Measure loads the sprite
 * and logs its timings, Card builds a node with the sprite at play size, a small copy and a
 * caption, and the node is pinned at the next free place. A full page goes through Photograph,
 * which resizes the app's screen and adds the page to the persistent scene, so an app must be
 * running.
 */
using System.Diagnostics;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Text;

namespace Korvastil.Tools.Sheets;

/// <summary>Lays drawings out in rows on pages, as the running app's renderer draws them, and logs what each one costs.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1920;
    private const int MostPageHeight = 2400;
    private const int Gap = 12;
    private const int SmallSide = 64;
    private const int CaptionHeight = 18;

    // Pixels to a layout unit in the default window, and the side of a board cell in layout units.
    private const float PlayScale = 1600 / 2868f;
    private const float CellSide = 152;

    private static readonly Color Paper = Color.FromRgb(0xF6E4C1);
    private static readonly Color Ink = Color.FromRgb(0x4A2C1A);

    public static List<Texture> Draw(IEnumerable<string> ids)
    {
        var pages = new List<Texture>();
        var page = NewPage();
        // The next card's top left corner, and the y at which a new row would start: one gap below
        // the lowest card on the page so far.
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var card in ids.Select(Measure).OfType<Sprite>().Select(Card))
        {
            var size = Ceiling(card.Size);
            // The first test keeps a card in the first column from wrapping, which would gain it
            // no room.
            if (x > Gap && x + size.X > PageWidth)
                (x, y) = (Gap, bottom);
            // Checked after the wrap, so it sees the new row's y: a card 200 high at 2300 would
            // end at 2500, past 2400, and opens a new page. A card in the top row stays, however
            // tall.
            if (y > Gap && y + size.Y > MostPageHeight)
            {
                pages.Add(Photograph(page, bottom));
                (page, x, y, bottom) = (NewPage(), Gap, Gap, 0);
            }
            page.Add(card.Pinned(Anchor.TopLeft, x, -y));
            (x, bottom) = (x + size.X + Gap, Math.Max(bottom, y + size.Y + Gap));
        }
        return [.. pages, Photograph(page, bottom)];
    }

    private static Sprite? Measure(string id)
    {
        try
        {
            var clock = Stopwatch.StartNew();
            var sprite = Sprite.Load(id);
            sprite.Preload();
            var parsing = clock.Elapsed.TotalMilliseconds;

            var size = PlaySize(sprite);
            clock.Restart();
            // Rasterised only for the timing, so the texture is dropped at once.
            sprite.ToTexture(size).Dispose();
            var rasterising = clock.Elapsed.TotalMilliseconds;
            Log.Info(FormattableString.Invariant(
                $"{id,-44}{size.X,5} x {size.Y,-5} parsed in {parsing,6:F1} ms, rasterised in {rasterising,6:F1} ms"));
            return sprite;
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            // OfType in Draw drops the null, so a drawing that fails to load loses its card and
            // the rest go on.
            return null;
        }
    }

    private static Vector2Int PlaySize(Sprite sprite)
    {
        // An item takes a board cell's size whatever its own: 152 * 1600 / 2868 is about 84.8,
        // rounded up to 85.
        var size = (sprite.Name.StartsWith("items/", StringComparison.Ordinal) ? new Vector2(CellSide) : sprite.Size) * PlayScale;
        // Shrinks anything wider than 1920 - 64 - 36 = 1820, so that the widest card, 1820 + 12 +
        // 64 = 1896, leaves a gap on each side of the page.
        return Ceiling(size * MathF.Min(1, (PageWidth - SmallSide - 3 * Gap) / size.X));
    }

    private static Node Card(Sprite sprite)
    {
        var play = PlaySize(sprite);
        // Without a slash IndexOf gives -1, and the whole name is kept.
        var nameInFolder = sprite.Name[(sprite.Name.IndexOf('/') + 1)..];
        var caption = new Label { Text = nameInFolder, FontSize = 13, MinFontSize = 8, Color = Ink, Wraps = false };
        return new Node(sprite.Name).Sized(play.X + Gap + SmallSide, Math.Max(play.Y, SmallSide) + CaptionHeight).Add(
            Picture(sprite).Sized(play.X, play.Y).Pinned(Anchor.BottomLeft, 0, CaptionHeight),
            Picture(sprite).Sized(SmallSide).Pinned(Anchor.BottomRight, 0, CaptionHeight),
            new Node("Caption").With(caption).Sized(play.X + Gap + SmallSide, CaptionHeight).Pinned(Anchor.BottomLeft));
    }

    private static Node Picture(Sprite sprite) =>
        new Node("Picture").With(new Image { Sprite = sprite, Fit = ImageFit.KeepAspect });

    private static Node NewPage() => new Node("Page").With(new Canvas(), new Image { Color = Paper });

    private static Texture Photograph(Node page, int height)
    {
        Screen.Resize(new Vector2Int(PageWidth, Math.Min(height, Texture.MaxSize)));
        Scene.Persistent.Add(page);
        var picture = Screenshot.Take();
        // The page stays in the scene, so it is switched off to keep it out of the next page's
        // picture.
        page.Active = false;
        return picture;
    }

    private static Vector2Int Ceiling(Vector2 size) => new(Maths.CeilToInt(size.X), Maths.CeilToInt(size.Y));
}
