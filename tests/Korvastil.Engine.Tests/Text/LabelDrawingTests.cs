/*
 * Checks how labels are painted by reading single pixels from screenshots. The constructor puts
 * one label on a 400 by 400 screen and keeps the latest glyph quads in `_quads`, from which the
 * tests work out where to look. ColorAt turns such a local point into a screen pixel and takes a
 * new screenshot on each call, so it shows the label's current state. The last test leaves pixels
 * aside and counts rasters and allocated bytes.
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Tests.Input;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Tests.Text;

public sealed class LabelDrawingTests : InputTestBase
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Label _label = new() { Text = "II", FontSize = 200, Style = TextStyle.Bold };
    private GlyphQuad[] _quads = [];

    public LabelDrawingTests()
    {
        Screen.Resize(new Vector2Int(400, 400));
        Root.Add(new Node().Stretched().With(_label));
        // The quads arrive as a span, which cannot be stored in a field, so they are copied.
        _label.PlacingGlyphs += quads => _quads = [.. quads];
        // Drawing once makes the label place its glyphs, so `_quads` is filled before a test reads
        // it.
        Screenshot.Take().Dispose();
    }

    [Fact]
    public void The_colour_is_for_the_letters_and_the_alpha_for_everything()
    {
        // Both effects are measured in shares of the font size: at 200 the outline is 10 wide and
        // the shadow lies 20 lower. So 5 to the left hits the outline, and 25 below hits only the
        // shadow of the outline.
        _label.Style = _label.Style with { Outline = new(Green, 0.05f), Shadow = new(Blue, new Vector2(0, -0.1f)) };
        (_label.Color, _label.Text) = (Red, "I<color=#FFFFFF>I</color>");
        var first = _quads[0].Bounds;

        Assert.Equal(Red, ColorAt(first.Center));
        Assert.Equal(Color.White, ColorAt(_quads[1].Bounds.Center));
        Assert.Equal(Green, ColorAt(first.Center.WithX(first.X - 5)));
        Assert.Equal(Blue, ColorAt(first.Center.WithY(first.Y - 25)));

        _label.Alpha = 0.5f;
        Assert.Equal(0.5f, ColorAt(first.Center.WithX(first.X - 5)).G, 0.01f);
        // No green shows through the half-transparent letter, so the outline beneath is not
        // blended into it.
        Assert.Equal(0, ColorAt(first.Center).G);
    }

    [Fact]
    public void Hidden_characters_keep_their_places()
    {
        _label.VisibleCharacters = 1;

        // The hidden glyph still has a quad, but its centre shows the black background.
        Assert.Equal([Color.White, Color.Black], _quads.ToList().Select(quad => ColorAt(quad.Bounds.Center)));
    }

    [Fact]
    public void A_gradient_runs_across_each_glyph()
    {
        _label.Gradient = new TextGradient(TopLeft: Red, TopRight: Green, BottomLeft: Blue, BottomRight: Color.White);
        // Moving 3 units inwards keeps the points off the smoothed edges. The colours there are
        // nearly those of the corners, hence the loose limits.
        var glyph = _quads[1].Bounds.Inflate(-3);

        Assert.True(ColorAt(new Vector2(glyph.X, glyph.Top)) is { R: > 0.8f, G: < 0.2f, B: < 0.2f });
        Assert.True(ColorAt(glyph.Max) is { R: < 0.2f, G: > 0.8f, B: < 0.2f });
        Assert.True(ColorAt(glyph.Min) is { R: < 0.2f, G: < 0.2f, B: > 0.8f });
    }

    [Fact]
    public void A_glyph_follows_each_corner_of_its_quad_and_returns_when_left_alone()
    {
        var rest = _quads[0].Bounds.Center;
        // The corners form a trapezoid, 100 wide at the bottom and 20 at the top.
        static void Move(Span<GlyphQuad> quads) =>
            quads[0] = new(new(-190, 100), new(-150, 190), new(-130, 190), new(-90, 100), 0);
        _label.PlacingGlyphs += Move;
        _label.RefreshGlyphs();

        // At height 185 the slanted right side is at about x = -128, so -110 is outside the shape
        // though inside its bounding box. The glyph's old centre must be empty as well.
        Vector2[] points = [new(-180, 105), new(-100, 105), new(-140, 185), new(-110, 185), rest];
        Assert.Equal([Color.White, Color.White, Color.White, Color.Black, Color.Black], points.Select(ColorAt));

        _label.PlacingGlyphs -= Move;
        _label.RefreshGlyphs();
        Assert.Equal(Color.White, ColorAt(rest));
    }

    [Fact]
    public void Unchanged_text_is_not_painted_again_and_allocates_nothing()
    {
        _label.Style = _label.Style with { Outline = new(Green, 0.05f), Shadow = new(Blue, Vector2.One) };
        _label.Gradient = new TextGradient(Red, Red, Blue, Blue);
        using var renderer = new Renderer(RenderMode.Stepped);
        void RunFrames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                _label.Text = "II";
                // Alpha falls from 1 to 0.525 during a run, so fading must work without painting
                // the glyphs again.
                _label.Alpha = 1 - frame / 40f;
                _ = _label.PreferredWidth + _label.PreferredHeight;
                renderer.Prepare();
            }
        }
        // The first run fills the caches, so that the second measures only the steady state.
        RunFrames();
        // The byte count covers this thread only.
        var (rasters, allocated) = (renderer.Cache.MadeCount, GC.GetAllocatedBytesForCurrentThread());

        RunFrames();

        Assert.Equal((rasters, allocated), (renderer.Cache.MadeCount, GC.GetAllocatedBytesForCurrentThread()));
    }

    private Color ColorAt(Vector2 localPoint)
    {
        using var picture = Screenshot.Take();
        var point = _label.Node.ToScreen(localPoint);
        return picture.GetPixel((int)point.X, (int)point.Y);
    }
}
