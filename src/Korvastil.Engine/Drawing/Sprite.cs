using System.Runtime.CompilerServices;
using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Drawing;

/// <summary>
/// A picture that images and world sprites show. It is immutable; a drawing is loaded once and shared by all games.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100;

    private const string Folder = "art/";
    private const string Extension = ".svg";

    private static readonly ConditionalWeakTable<ContentFile, Sprite> Drawings = [];

    private readonly Lazy<Silhouette> _silhouette;

    private Sprite(string name, Artwork artwork, SliceBorder border)
    {
        Name = name;
        Artwork = artwork;
        Border = border;
        _silhouette = new Lazy<Silhouette>(() => new Silhouette(this));
    }

    /// <summary>Its art id: the path under the art folder, without the extension.</summary>
    public string Name { get; }

    /// <summary>The drawing's view box or the texture's pixels; on a canvas, its natural size.</summary>
    public Vector2 Size => Artwork.Size;

    /// <summary>Empty unless it is a nine-slice.</summary>
    public SliceBorder Border { get; }

    /// <summary>
    /// The point that a world sprite puts on its node, as a fraction of the picture from its bottom left corner.
    /// </summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>How much of <see cref="Size"/> makes one world unit.</summary>
    public float PixelsPerUnit { get; private init; } = DefaultPixelsPerUnit;

    /// <summary>Its rectangle about its pivot, in world units.</summary>
    public Rect Bounds => Rect.FromCorners(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);

    internal Artwork Artwork { get; }

    /// <summary>The drawing with this art id, such as "kit/panel".</summary>
    /// <exception cref="ContentException">There is none, or its size or its slices can't be read.</exception>
    public static Sprite Load(string id) => Load(id, App.Current.Host.Content);

    /// <inheritdoc cref="Load(string)"/>
    public static Sprite Load(string id, ContentFiles content) =>
        Drawings.GetOrAdd(content.Find(FileOf(id)), FromFile, id);

    /// <summary>As <see cref="Load(string)"/>, but null when there is no such drawing.</summary>
    public static Sprite? Find(string id) => App.Current.Host.Content.Exists(FileOf(id)) ? Load(id) : null;

    /// <summary>The content file of an art id.</summary>
    public static string FileOf(string id) => Folder + id + Extension;

    /// <summary>The ids of the drawings in a folder of art and below it; of all drawings for an empty name.</summary>
    public static IEnumerable<string> List(ContentFiles content, string folder = "") =>
        content.List($"{Folder}{folder}".TrimEnd('/'), Extension, withSubfolders: true)
            .Select(file => file[Folder.Length..^Extension.Length]);

    /// <summary>
    /// A sprite of the whole texture, which stays its caller's to dispose. The pivot is the centre unless given.
    /// </summary>
    public static Sprite FromTexture(
        Texture texture, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, string name = "Texture") =>
        new(name, texture.Artwork, default) { Pivot = pivot ?? new Vector2(0.5f), PixelsPerUnit = pixelsPerUnit };

    /// <summary>The same picture, placed or sized differently in the world.</summary>
    public Sprite With(Vector2? pivot = null, float? pixelsPerUnit = null) =>
        new(Name, Artwork, Border) { Pivot = pivot ?? Pivot, PixelsPerUnit = pixelsPerUnit ?? PixelsPerUnit };

    /// <summary>Whether anything is drawn near a point, given as a fraction of the picture from its bottom left corner.</summary>
    public bool Covers(Vector2 fraction) => _silhouette.Value.Covers(fraction);

    /// <summary>Triangles that follow its outline, in the space of <see cref="Bounds"/>.</summary>
    public Mesh CreateOutlineMesh() => _silhouette.Value.ToMesh(Bounds);

    /// <summary>Parses the drawing now instead of when it is first shown. Any thread may call it.</summary>
    /// <exception cref="ContentException">It can't be drawn.</exception>
    public void Preload() => Artwork.Prepare();

    /// <summary>Its pixels when it is stretched to that size, without slicing. The caller owns the texture.</summary>
    public Texture ToTexture(Vector2Int size) => Texture.Painted(size, canvas =>
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        Artwork.Paint(canvas);
    });

    public override string ToString() => Name;

    /// <summary>As the other form, for a point of an area that it is stretched or nine-sliced over.</summary>
    internal bool Covers(Vector2 point, Rect area, float borderScale)
    {
        if (!area.Contains(point))
            return false;
        if (Border.IsEmpty)
            return Covers((point - area.Min) / area.Size);
        var scale = Border.ScaleToFit(area.Size, borderScale);
        return Covers(Border.Unstretch((point - area.Min) / scale, area.Size / scale, Size) / Size);
    }

    private static Sprite FromFile(ContentFile file, string id)
    {
        var artwork = new SvgArtwork(file, FileOf(id));
        return new Sprite(id, artwork, artwork.Border);
    }
}
