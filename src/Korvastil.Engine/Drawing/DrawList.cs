using Korvastil.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Korvastil.Engine.Drawing;

/// <summary>
/// One frame as a flat list of commands. Graphics add theirs in their node's own space; what can't be seen is left out.
/// </summary>
public sealed partial class DrawList
{
    internal List<DrawCommand> Commands { get; } = [];

    internal VertexBuffer Vertices { get; } = new();

    /// <summary>From the space of the graphic being drawn to device pixels.</summary>
    internal Matrix3x2 Transform { get; set; }

    /// <summary>
    /// Device pixels per unit for a node that is not scaled; null where the scale is the usual way to size things.
    /// </summary>
    internal float? RestScale { get; set; }

    /// <summary>The product of the opacity groups around the graphic being drawn.</summary>
    internal float Opacity { get; set; }

    /// <summary>Draws the sprite stretched over <paramref name="area"/>, whether or not it has a border.</summary>
    public void Add(Sprite sprite, Rect area, Color tint) => Add(sprite.Artwork, area, tint);

    /// <summary>
    /// Draws a moving part of a graphic, such as a particle or a limb: the sprite over <paramref name="area"/>, which
    /// <paramref name="placement"/> then carries into the node's space. It is never moved onto whole pixels.
    /// </summary>
    public void Add(Sprite sprite, Rect area, Color tint, in Matrix3x2 placement)
    {
        var command = QuadCommand(DrawKind.Picture, area, tint, placement * Transform);
        AddPicture(ref command, sprite.Artwork, restSize: Vector2.Zero);
    }

    /// <summary>Draws the triangles as they are now, textured by the sprite when there is one.</summary>
    public void Add(Mesh mesh, Sprite? sprite, Color tint) => AddTriangles(mesh, sprite?.Artwork, tint);

    public void AddRectangle(Rect area, Color color)
    {
        var command = QuadCommand(DrawKind.Rectangle, area, color, Transform);
        Submit(ref command, command.Quad.IsUpright ? command.Quad.Box.Rounded : command.Quad.Box.Reach);
    }

    /// <summary>Draws the artwork stretched over <paramref name="area"/>.</summary>
    internal void Add(Artwork artwork, Rect area, Color tint)
    {
        var command = QuadCommand(DrawKind.Picture, area, tint, Transform);
        AddPicture(ref command, artwork, area.Size * RestScale);
    }

    /// <summary>Draws the triangles as they are now, textured by the artwork when there is one.</summary>
    internal void AddTriangles(Mesh mesh, Artwork? artwork, Color tint)
    {
        var shade = Shade(tint);
        if (mesh.Triangles.Count < 3 || shade.A <= 0)
            return;
        var range = Vertices.Add(mesh, Transform, shade);
        var command = new DrawCommand { Kind = DrawKind.Triangles, Color = SKColors.White, Vertices = range };
        if (artwork is not null)
        {
            (command.Artwork, command.Version) = (artwork, artwork.Version);
            command.ShownSize = Vertices.ShownSize(range, artwork.Size);
        }
        Submit(ref command, Vertices.BoxAround(range).Reach);
    }

    /// <summary>Draws the sprite over the area, nine-sliced when it has a border.</summary>
    internal void AddSliced(Sprite sprite, Rect area, float borderScale, Color tint, bool grey = false)
    {
        var command = QuadCommand(DrawKind.Picture, area, tint, Transform);
        command.IsGrey = grey;
        if (!sprite.Border.IsEmpty && sprite.Border.ScaleToFit(area.Size, borderScale) is > 0 and var scale)
            command.Slicing = new Slicing(sprite.Border, Vector2.Round(area.Size / scale * 4) / 4);
        AddPicture(ref command, sprite.Artwork, area.Size * RestScale);
    }

    /// <summary>Empties the list for a new picture of that size.</summary>
    internal void Begin(Vector2Int size)
    {
        Commands.Clear();
        Vertices.Clear();
        _scopes.Clear();
        Clip = new SKRectI(0, 0, size.X, size.Y);
        (_maskDepth, _shapeDepth, Opacity) = (0, 0, 1);
    }

    // A mask's shape counts in full, whatever its colour and the groups around it.
    private Color Shade(Color tint) => _shapeDepth > 0 ? Color.White : tint.WithAlpha(tint.A * Opacity);

    private static Matrix3x2 QuadOver(Rect area, in Matrix3x2 transform) =>
        new Matrix3x2(area.Width, 0, 0, -area.Height, area.X, area.Top) * transform;

    private DrawCommand QuadCommand(DrawKind kind, Rect area, Color tint, in Matrix3x2 transform) =>
        area.IsEmpty ? default : new DrawCommand { Kind = kind, Color = Shade(tint).ToSkia(), Quad = QuadOver(area, transform) };

    private void AddPicture(ref DrawCommand command, Artwork artwork, Vector2? restSize)
    {
        command.ShownSize = command.Quad.EdgeLengths;
        if (command.ShownSize is not { X: > 0.1f, Y: > 0.1f } || artwork.Size is not { X: > 0, Y: > 0 })
            return;
        command.Artwork = artwork;
        command.Version = artwork.Version;
        command.RestSize = restSize ?? command.ShownSize;
        Submit(ref command, command.Quad.Box.Reach);
    }

    private void Submit(ref DrawCommand command, SKRectI reach)
    {
        command.Bounds = SKRectI.Intersect(reach, Clip);
        if (command.Color.Alpha == 0 || !command.Bounds.HasArea)
            return;
        command.IsMasked = _maskDepth > 0;
        Commands.Add(command);
    }
}
