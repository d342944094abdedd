/*
 * Checks the renderer by painting the same scene in two ways and comparing pixels, and by counting
 * rasters, cached bytes, damaged areas, repeated painting and allocations. A test changes nodes,
 * calls Prepare to take the changes in, and then paints either the whole frame or only its damage.
 * BuildBusyScene supplies a scene with masks, text and meshes, Disturb changes it at random from a
 * fixed seed, and Settle runs frames until sharp rasters and tinted copies are in use. Skia counts
 * y from the top while boxes count it from the bottom, so rectangles and pixels read from Skia are
 * flipped.
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Drawing.Rendering;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Text;
using SkiaSharp;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class RendererTests : DrawingTestBase
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Painting_only_the_damage_equals_painting_everything(int seed)
    {
        var random = new Random(seed);
        var nodes = BuildBusyScene();
        // At four bytes a pixel one raster as large as the screen takes 80,000 bytes, so this
        // budget is tight for the scene and rasters have to be made again.
        using var renderer = new Renderer(RenderMode.Stepped, cacheBytes: 100_000);
        using var partial = new Surface();
        using var full = new Surface();
        for (var frame = 0; frame < 600; frame++)
        {
            // Two changes at most, and often none, so that frames without damage are tried as
            // well.
            for (var changes = random.Next(3); changes > 0; changes--)
                Disturb(nodes[random.Next(nodes.Length)], random);
            renderer.Prepare();
            // The partial surface keeps its pixels from frame to frame, so damage missed once
            // stays visible as a difference later.
            renderer.PaintDamage(partial.Canvas);
            renderer.Paint(full.Canvas);
            // The frame number stands on both sides only to be shown when the comparison fails.
            Assert.Equal((frame, 0), (frame, partial.LargestDifferenceFrom(full)));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Laying_pictures_straight_onto_the_pixels_paints_what_the_drawing_library_paints(int seed)
    {
        var random = new Random(seed);
        var nodes = BuildBusyScene();
        Root.Add(Box(0, 30, 120, 50, Picture("card")), Box(110, 20, 70, 70, Picture("ring")), Box(5, 5, 30, 30, Picture("card")));
        // The list is taken again so that the three added pictures are disturbed too. Subtree
        // starts with the root, which is skipped because the canvas itself must stay as it is.
        nodes = [.. Root.Subtree().Skip(1)];
        // Sampling is off in both renderers, so laying is the only thing in which they differ, and
        // the pixels must be equal.
        using var laying = new Renderer(RenderMode.Stepped) { SamplesDirectly = false };
        using var drawing = new Renderer(RenderMode.Stepped) { LaysDirectly = false, SamplesDirectly = false };
        using var laid = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var drawn = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        for (var frame = 0; frame < 300; frame++)
        {
            for (var changes = random.Next(3); changes > 0; changes--)
                Disturb(nodes[random.Next(nodes.Length)], random);
            laying.Prepare();
            laying.Paint(laid.Canvas);
            drawing.Prepare();
            drawing.Paint(drawn.Canvas);
            Assert.Equal((frame, 0), (frame, LargestDifference(laid, drawn)));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Filtering_scaled_and_turned_pictures_straight_onto_the_pixels_comes_close_to_the_drawing_library(int seed)
    {
        var random = new Random(seed);
        Root.Add(Box(0, 0, 200, 100, Picture("halves")));
        var tinted = new Image { Sprite = Sprite.Load("card") };

        // A greyed picture and one within a mask's layer are left to the library, and so come out the same in both.
        var masked = Box(10, 0, 50, 30, Picture("card"));
        Node[] nodes =
        [
            Box(10, 10, 40, 40, Picture("disc")), Box(60, 20, 50, 50, Picture("ring")), Box(120, 30, 60, 35, Picture("card")),
            Box(40, 50, 45, 30, tinted), Box(90, 40, 40, 30, new Image { Sprite = Sprite.Load("card"), Grey = true }), masked,
        ];
        // The last node is the masked one, which goes under the triangle in the next line instead
        // of under the root.
        Root.Add(nodes[..^1]);
        Root.Add(Box(100, 30, 60, 60, new Triangle(), new GraphicMask()).Add(masked));
        using var sampling = new Renderer(RenderMode.Stepped);
        using var drawing = new Renderer(RenderMode.Stepped) { SamplesDirectly = false };
        using var sampled = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var drawn = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var worst = (Largest: 0, Far: 0);
        for (var frame = 0; frame < 200; frame++)
        {
            var node = nodes[random.Next(nodes.Length)];
            // One picture in four is mirrored, and sizes run from 0.4 to 1.6, so that shrinking
            // and enlarging are both covered.
            node.Scale = new Vector2(random.Next(4) == 0 ? -1 : 1, 1) * (0.4f + 1.2f * random.NextSingle());
            node.Rotation = random.Next(3) == 0 ? random.NextSingle() * 360 : 0;
            node.AnchoredPosition = new Vector2(random.NextSingle() * 150, random.NextSingle() * 80);

            // A tint that changes every frame is painted through the tint, not from a tinted copy.
            tinted.Color = new Color(1, 0.5f + random.NextSingle() / 2, 0.25f, 0.4f + random.NextSingle() / 2);
            sampling.Prepare();
            sampling.Paint(sampled.Canvas);
            drawing.Prepare();
            drawing.Paint(drawn.Canvas);
            var (largest, far) = Differences(sampled, drawn, over: 8);
            worst = (Math.Max(worst.Largest, largest), Math.Max(worst.Far, far));
        }

        // Filtering weighs the same sixteenths; what differs is rounding, and which pixels on a faint outline are painted.
        Assert.InRange(worst.Largest, 1, 32);
        // On this screen that allows 100 channels out of 80,000 to be more than 8 apart.
        Assert.InRange(worst.Far, 0, Screen.Width * Screen.Height / 200);
    }

    [Fact]
    public void Only_what_changed_is_damaged_and_damage_waits_to_be_painted()
    {
        var nodes = Enumerable.Range(0, 5).Select(i => Box(40 * i, 0, 20, 10, Picture("halves"))).ToArray();
        Root.Add(nodes);
        using var renderer = new Renderer(RenderMode.Stepped);
        using var surface = new Surface();
        Settle(renderer, surface);
        Assert.False(renderer.Prepare());

        nodes[1].Active = false;
        // Nothing is painted between the two calls, so the damage of the first must still be there
        // after the second.
        renderer.Prepare();
        nodes[3].Require<Image>().Alpha = 0.5f;
        Assert.True(renderer.Prepare());
        // The boxes are 10 high at the bottom of a screen of 100, so their top is at 90 here.
        Assert.Equal([SKRectI.Create(40, 90, 20, 10), SKRectI.Create(120, 90, 20, 10)], renderer.Damage.ToArray());

        // A new size makes all earlier damage pointless: one rectangle over the whole screen
        // replaces it.
        Screen.Resize(new Vector2Int(50, 40));
        renderer.Prepare();
        Assert.Equal([SKRectI.Create(50, 40)], renderer.Damage.ToArray());
    }

    [Theory]
    [InlineData("disc")]
    [InlineData("frame")]
    public void A_scale_tween_is_not_rasterised_every_frame_and_ends_sharp(string art)
    {
        var node = Box(50, 20, 60, 50, Picture(art));
        Root.Add(node);
        using var renderer = new Renderer(RenderMode.Stepped);
        using var surface = new Surface();
        for (var frame = 1; frame <= 90; frame++)
        {
            // The scale runs from 0.02 to 1.8 and differs in every frame, yet three rasters at
            // most may be made for it.
            node.Scale = new Vector2(frame / 50f);
            renderer.Prepare();
        }
        Assert.InRange(renderer.Cache.MadeCount, 1, 3);

        Settle(renderer, surface);
        using var still = new Renderer(RenderMode.Still);
        using var sharp = new Surface();
        Settle(still, sharp);
        // Once settled, the picture must equal that of a fresh renderer which never saw the tween,
        // to the last bit.
        Assert.Equal(0, surface.LargestDifferenceFrom(sharp));
    }

    [Fact]
    public void Large_art_is_sharpened_in_the_background()
    {
        Screen.Resize(new Vector2Int(800, 800));
        var node = Box(0, 0, 700, 700, Picture("disc"));
        Root.Add(node);
        using var renderer = new Renderer(RenderMode.Live);
        renderer.Prepare();
        node.Scale = new Vector2(1.1f);
        // The second raster is made on another thread, so Prepare is called again and again until
        // it both has that raster and reports a change. The minute is only a limit for a failing
        // run.
        Assert.True(SpinWait.SpinUntil(() => renderer.Prepare() && renderer.Cache.MadeCount == 2, TimeSpan.FromMinutes(1)));
        // Both rasters are still held, at four bytes a pixel: one of 700 and one of 770 a side.
        Assert.Equal(4 * (700 * 700 + 770 * 770), renderer.Cache.Bytes);
    }

    [Fact]
    public void What_is_covered_or_off_screen_is_neither_rasterised_nor_a_change()
    {
        var covered = Box(10, 10, 40, 40, Picture("disc"));
        // The opaque picture covers the whole screen and the last box starts at 300, beyond its
        // right edge, so just one raster is needed.
        Root.Add(covered, Box(0, 0, 200, 100, Picture("halves")), Box(300, 0, 40, 40, Picture("frame")));
        using var renderer = new Renderer(RenderMode.Stepped);
        using var surface = new Surface();
        Settle(renderer, surface);
        covered.Rotation = 30;
        Assert.False(renderer.Prepare());
        Assert.Equal(1, renderer.Cache.MadeCount);
    }

    [Fact]
    public void The_cache_keeps_to_its_budget_and_forgets_a_label_that_has_gone()
    {
        var node = Box(0, 0, 40, 40, Picture("disc"));
        Root.Add(node);
        using var renderer = new Renderer(RenderMode.Still, cacheBytes: 100_000);
        // All sixty sizes together would take 1,231,240 bytes, so old rasters must be dropped, but
        // the one in use has to stay whole. That is the lower bound below.
        for (var side = 40; side < 100; side++)
        {
            node.Size = new Vector2(side);
            renderer.Prepare();
            Assert.InRange(renderer.Cache.Bytes, 4 * side * side, 100_000);
        }

        var kept = renderer.Cache.Bytes;
        var label = Root.Attach(new Label { Text = "a", FontSize = 10 });
        renderer.Prepare();
        Assert.True(renderer.Cache.Bytes > kept);
        label.Enabled = false;
        // After enough frames without use the label's share is freed, while the picture that is
        // still shown keeps its own.
        for (var frame = 0; frame < 600; frame++)
            renderer.Prepare();
        Assert.Equal(kept, renderer.Cache.Bytes);
    }

    [Fact]
    public void A_settled_tint_is_painted_from_a_tinted_copy_that_looks_the_same_and_a_changing_one_is_not_copied()
    {
        var tinted = new Image { Sprite = Sprite.Load("frame") };
        var greyed = new Image { Sprite = Sprite.Load("disc") };
        Root.Add(Box(10, 10, 60, 60, tinted), Box(100, 10, 60, 60, greyed));
        using var renderer = new Renderer(RenderMode.Stepped);
        using var filtered = new Surface();
        using var copied = new Surface();
        // Tint and grey flip in every frame, so neither settles and the colours are worked out
        // while painting.
        for (var frame = 0; frame < 30; frame++)
        {
            tinted.Color = new Color(1, frame % 2 / 2f, 0.25f, 0.8f);
            greyed.Grey = frame % 2 == 0;
            renderer.Prepare();
        }
        (tinted.Color, greyed.Grey) = (new Color(1, 0.5f, 0.25f, 0.8f), true);
        renderer.Prepare();
        renderer.Paint(filtered.Canvas);
        // Counted before settling, so that the two rasters added later can only be the tinted and
        // the greyed copy.
        var made = renderer.Cache.MadeCount;

        Settle(renderer, copied);
        // Paints the whole frame, so that the copies are used everywhere and not just where damage
        // was reported.
        renderer.Paint(copied.Canvas);
        Assert.Equal(made + 2, renderer.Cache.MadeCount);
        Assert.InRange(copied.LargestDifferenceFrom(filtered), 0, 2);
    }

    [Fact]
    public void More_settled_tints_of_one_picture_than_it_keeps_copies_of_all_come_out_in_their_own_colours()
    {
        var reds = new[] { 0.9f, 0.75f, 0.6f, 0.45f, 0.3f };
        for (var i = 0; i < reds.Length; i++)
            Root.Add(Box(35 * i, 10, 30, 20, new Image { Sprite = Sprite.Load("card"), Color = new Color(reds[i], 1, 1) }));
        using var renderer = new Renderer(RenderMode.Stepped);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        // Twelve frames take in the time before the tints settle as well as after it, and each of
        // them must show the right colours.
        for (var frame = 0; frame < 12; frame++)
        {
            renderer.Prepare();
            renderer.Paint(surface.Canvas);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            // Reads the middle of each card, 20 above the bottom. The card is pure red, so a tint
            // of 0.6 should give 153.
            var shown = reds.Select((_, i) => (int)pixels.GetPixel(35 * i + 15, Screen.Height - 20).Red).ToArray();
            var largest = reds.Select((red, i) => Math.Abs(shown[i] - (int)MathF.Round(255 * red))).Max();
            Assert.True(largest <= 2, $"frame {frame}: {string.Join(' ', shown)}");
        }
    }

    [Fact]
    public void What_a_later_picture_covers_and_the_hole_of_a_frame_are_not_painted()
    {
        // At (50, 50) the card hides both disc and backdrop, which leaves one painting. At (3, 3)
        // the backdrop and the disc's clear corner make two, at (105, 50) the ring's side lies
        // over the card, and in the ring's hole only the backdrop is painted.
        Root.Add(Box(0, 0, 100, 100, Picture("disc")), Box(0, 10, 120, 80, Picture("card")), Box(100, 0, 100, 100, Picture("ring")));
        using var counts = CountPaintings();

        // The screen's backdrop is painted once wherever nothing covers it, and each picture once where it shows.
        var paintings = new[] { (50, 50), (3, 3), (105, 50), (150, 50) }.Select(point => (int)counts.GetPixel(point.Item1, point.Item2).Alpha);
        Assert.Equal([1, 2, 2, 1], paintings);
    }

    [Fact]
    public void A_large_cover_still_hides_what_lies_under_it_when_many_small_ones_lie_above()
    {
        Root.Add(Box(0, 0, 100, 100, Picture("disc")), Box(0, 10, 120, 80, Picture("card")));
        // These twenty opaque squares begin at x 120 and do not reach the probe. They must not
        // push the card out of the covers that the renderer takes into account.
        for (var i = 0; i < 20; i++)
            Root.Add(Box(120 + i, 2 * i, 64, 64, Picture("halves")));
        using var counts = CountPaintings();

        Assert.Equal(1, counts.GetPixel(50, 50).Alpha);
    }

    [Fact]
    public void A_frame_of_running_animations_allocates_nothing()
    {
        var nodes = BuildBusyScene();
        using var renderer = new Renderer(RenderMode.Stepped);
        using var surface = new Surface();
        var canvas = surface.Canvas;
        // Two rounds fill the caches and let buffers grow before the third is measured. A turn of
        // 6 degrees a frame makes a full circle in 60 frames, so each round repeats the same poses
        // and needs nothing new.
        Play();
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                for (var i = 0; i < nodes.Length; i++)
                    nodes[i].Scaled(1 + MathF.Sin(frame / 9f) / 8).Rotated(i % 3 == 0 ? frame * 6 : 0);
                renderer.Prepare();
                renderer.PaintDamage(canvas);
            }
        }
    }

    /// <summary>
    /// Paints the damage in each frame, so the surface ends up whole even if earlier frames were
    /// prepared but not painted.
    /// </summary>
    private static void Settle(Renderer renderer, Surface surface)
    {
        for (var frame = 0; frame < RasterChooser.FramesToSettle; frame++)
        {
            renderer.Prepare();
            renderer.PaintDamage(surface.Canvas);
        }
    }

    /// <summary>How many times each pixel of a whole frame is painted, in its alpha.</summary>
    private static SKBitmap CountPaintings()
    {
        // A new renderer has no earlier rasters to draw on, so the count depends on the scene
        // alone. The caller disposes the bitmap.
        using var renderer = new Renderer(RenderMode.Still);
        var counts = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(counts);
        using var overdraw = new SKOverdrawCanvas(canvas);
        // The overdraw canvas adds one to a pixel's alpha for each drawing, so the count must
        // start from zero. Clearing through the inner canvas is not counted.
        canvas.Clear(SKColors.Transparent);
        renderer.Prepare();
        renderer.Paint(overdraw);
        return counts;
    }

    private static int LargestDifference(SKSurface one, SKSurface other) => Differences(one, other, over: 0).Largest;

    /// <returns>The largest difference in a channel, and how many channels differ by more than <paramref name="over"/>.</returns>
    private static (int Largest, int Far) Differences(SKSurface one, SKSurface other, int over)
    {
        using var mine = one.PeekPixels();
        using var theirs = other.PeekPixels();
        var a = mine.GetPixelSpan();
        var b = theirs.GetPixelSpan();
        var (largest, far) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            // Bytes are widened to int before they are subtracted, so a negative difference does
            // not wrap round.
            var difference = Math.Abs(a[i] - b[i]);
            largest = Math.Max(largest, difference);
            if (difference > over)
                far++;
        }
        return (largest, far);
    }

    /// <summary>
    /// Makes one random change. The order of the calls to random decides the whole run, so a new
    /// case or an extra draw changes what every seed plays.
    /// </summary>
    private static void Disturb(Node node, Random random)
    {
        switch (random.Next(7))
        {
            case 0: node.AnchoredPosition = new Vector2(random.NextSingle() * 150, random.NextSingle() * 80); break;
            case 1: node.Scale = new Vector2(random.Next(4) == 0 ? -1 : 1, 1) * (0.5f + random.NextSingle()); break;
            // Half of the time the angle is 0, which brings turned nodes back upright.
            case 2: node.Rotation = random.Next(2) * random.Next(360); break;
            case 3: node.Active = random.Next(3) > 0; break;
            case 4: node.SiblingIndex = random.Next(12); break;
            // Either side may come out as 0, so empty nodes are tried too.
            case 5: node.Size = new Vector2(random.Next(70), random.Next(70)); break;
            // Nodes without a graphic, such as those that hold only a mask, are left as they are.
            default: node.Get<Graphic>()?.Color = new Color(random.Next(2), 1, 1, random.Next(1, 3) / 2f); break;
        }
    }

    /// <summary>
    /// Returns the nodes below the root, those inside masks included, so that Disturb can reach
    /// them but never the canvas.
    /// </summary>
    private Node[] BuildBusyScene()
    {
        Root.Add(
            Box(0, 0, 200, 100, Picture("halves")),
            Box(10, 10, 40, 40, Picture("disc")),
            Box(30, 40, 70, 50, Picture("frame")),
            Box(90, 10, 30, 30,
                new Image { Sprite = Sprite.Load("disc"), Grey = true, Fill = ImageFill.Radial, FillAmount = 0.6f }),
            Box(120, 60, 60, 20, new Image { Color = new Color(1, 1, 0), FillAmount = 0.7f }),
            Box(150, 10, 40, 40, new TexturedQuad(Sprite.Load("disc"))),
            Box(60, 60, 80, 30, new Label { Text = "Tea", FontSize = 20 }),
            Box(20, 20, 60, 60, new RectMask()).Add(Box(30, 30, 50, 50, Picture("disc"))),
            Box(100, 30, 60, 60, new Triangle(), new GraphicMask()).Add(Box(10, 0, 50, 30, Picture("halves"))),
            Box(70, 20, 50, 50, new SoftMask { Sprite = Sprite.Load("disc"), Inverted = true })
                .Add(Box(-20, -10, 90, 70, new Image { Color = new Color(0, 0, 0, 0.5f) })));
        return [.. Root.Subtree().Skip(1)];
    }

    /// <summary>
    /// Takes the size of the screen when it is made, so a test that resizes the screen must do so
    /// first, and two surfaces must be of one size to be compared.
    /// </summary>
    private sealed class Surface : IDisposable
    {
        private readonly SKBitmap _pixels = new(Screen.Width, Screen.Height);

        public Surface() => Canvas = new SKCanvas(_pixels);

        public SKCanvas Canvas { get; }

        public int LargestDifferenceFrom(Surface other)
        {
            var mine = _pixels.GetPixelSpan();
            var theirs = other._pixels.GetPixelSpan();
            var largest = 0;
            for (var i = 0; i < mine.Length; i++)
                largest = Math.Max(largest, Math.Abs(mine[i] - theirs[i]));
            return largest;
        }

        public void Dispose()
        {
            // The canvas draws into the bitmap and so goes first.
            Canvas.Dispose();
            _pixels.Dispose();
        }
    }
}
