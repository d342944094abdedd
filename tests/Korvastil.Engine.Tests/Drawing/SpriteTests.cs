/*
 * Checks sprites from loading to the finished picture: reading an SVG's size and slices, refusing
 * bad roots, building an outline mesh, storing textures as PNG, and drawing through canvases and
 * cameras. The drawing tests put nodes under `Root` or `Scene.Persistent` and compare colours at
 * chosen points. Points and texture rows both count upwards from the bottom.
 */
using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class SpriteTests : DrawingTestBase
{
    [Fact]
    public void Size_and_slices_are_read_without_parsing_the_drawing()
    {
        Assert.Equal(new SliceBorder(10, 20, 10, 10), Sprite.Load("frame").Border);
        Assert.Equal(new Vector2(10, 10), Sprite.Load("torn").Size);
        // Finds the very object that was loaded above, while an unknown name gives null instead of
        // an exception.
        Assert.Same(Sprite.Load("frame"), Sprite.Find("frame"));
        Assert.Null(Sprite.Find("missing"));
    }

    /// <summary>
    /// In turn: no XML, no view box, a view box of zero width, three slice numbers instead of four,
    /// and slices whose first and third numbers use up all 10 units.
    /// </summary>
    [Theory]
    [InlineData("not a drawing")]
    [InlineData("<svg/>")]
    [InlineData("<svg viewBox='0 0 0 10'/>")]
    [InlineData("<svg viewBox='0 0 10 10' data-slice='1 2 3'/>")]
    [InlineData("<svg viewBox='0 0 10 10' data-slice='5 0 5 0'/>")]
    public void A_bad_root_is_a_content_fault(string svg) =>
        Assert.Throws<ContentException>(() => Sprite.Load("bad", ContentFiles.Empty.With("art/bad.svg", svg)));

    [Fact]
    public void The_outline_mesh_leaves_out_transparent_corners()
    {
        var outline = Sprite.Load("disc").With(pivot: Vector2.Zero, pixelsPerUnit: 10).CreateOutlineMesh();
        Assert.True(outline.Contains(new Vector2(2, 3.8f)));
        Assert.False(outline.Contains(new Vector2(0.2f, 3.8f)));
    }

    [Fact]
    public void A_texture_survives_png_and_a_damaged_file_is_refused()
    {
        using var texture = new Texture(3, 2);
        // These channels are 255, 51, 0 and 102 in bytes, so eight-bit storage can hold them
        // without rounding and exact equality can be asked.
        var color = new Color(1, 0.2f, 0, 0.4f);
        texture.SetPixel(2, 0, color);
        var png = texture.EncodePng();

        using var copy = Texture.DecodePng(png);
        Assert.Equal((color, Color.Clear), (copy?.GetPixel(2, 0), copy?.GetPixel(2, 1)));
        // A PNG closes with a 12-byte end chunk, so cutting 24 bytes also damages the chunk before
        // it.
        Assert.Null(Texture.DecodePng(png.AsSpan(0, png.Length - 24)));
        Assert.Null(Texture.DecodePng([1, 2, 3]));
        Assert.Null(Texture.DecodePng([]));
    }

    [Fact]
    public void A_texture_is_shown_the_right_way_up_until_it_is_disposed()
    {
        var texture = new Texture(1, 2);
        texture.SetPixel(0, 0, Color.White);
        Root.Add(Box(0, 0, 100, 100, new Image { Sprite = Sprite.FromTexture(texture) }));
        // Row 0 is the bottom row: the white pixel shows at y = 5, and the unset one above it
        // leaves the black background.
        Assert.Equal("FFF 000", ColorsAt((50, 5), (50, 95)));
        texture.Dispose();
        Assert.Equal("000", ColorsAt((50, 5)));
    }

    [Fact]
    public void World_sprites_are_sorted_flipped_and_seen_through_the_camera()
    {
        Scene.Persistent.Add(new Node().With(new Camera { OrthographicSize = 5, Background = Color.White }));
        // The drawing is 4 by 2 units at 5 pixels per unit. Mirrored about its pivot at the left
        // edge it spans x from -4 to 0, with blue now left of red. It is added before the disc, so
        // only its sorting order puts it in front.
        var front = new SpriteRenderer { Sprite = Sprite.Load("halves").With(Vector2.Zero, 5), FlipX = true, SortingOrder = 1 };
        Scene.Persistent.Add(new Node().With(front));
        Scene.Persistent.Add(new Node().With(new SpriteRenderer { Sprite = Sprite.Load("disc").With(pixelsPerUnit: 5) }));

        Assert.Equal(new Rect(-4, 0, 4, 2), front.Bounds);
        // At 10 pixels per unit around (100, 50), these points are x = -3, -1, 1 and 5 at y = 1;
        // the last lies beyond the disc.
        Assert.Equal("00F F00 0F0 FFF", ColorsAt((70, 60), (90, 60), (110, 60), (150, 60)));
    }

    [Fact]
    public void A_camera_is_photographed_with_its_canvases_and_without_overlays()
    {
        var camera = Scene.Persistent.Add(new Node()).Attach(new Camera { Background = Color.Clear });
        var canvas = Scene.Persistent.Add(new Node().With(new Canvas { Mode = CanvasMode.Camera }));
        canvas.Add(Box(0, 0, 20, 10, Picture("halves")));
        Root.With(new Image());

        using var picture = Screenshot.Take(camera, new Vector2Int(40, 30));
        // The box fills only 20 by 10 of the 40 by 30 picture. The second point is outside it and
        // stays clear, although the overlay root has an image.
        Assert.Equal((new Color(1, 0, 0), Color.Clear), (picture.GetPixel(5, 5), picture.GetPixel(30, 20)));
        // Taking the picture must leave no trace: the canvas has its screen size again, not 40 by
        // 30.
        Assert.Equal(new Vector2(200, 100), canvas.Size);
        Assert.Null(camera.OffscreenSize);
    }
}
