using System.Runtime.InteropServices;
using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Locations.Videos.MeshText;

/// <summary>
/// Bends a label's rectangle onto a patch of a skeleton's mesh, and hides the text while the patch can't be read. It owns the
/// opacity group of the label's node.
/// </summary>
public sealed class SpineMeshTextFollower : Component
{
    internal const float DEGENERATE_EPSILON = 1e-12f;

    private const string MISSING_SLOT_WARNING = "SpineMeshTextFollower: слот не знайдено";
    private const string NOT_A_MESH_WARNING = "SpineMeshTextFollower: у слоті в setup pose немає меш-аттачмента";
    private const string DEGENERATE_QUAD_WARNING = "SpineMeshTextFollower: кути площини напису не утворюють чотирикутник";

    private readonly List<GlyphQuad> _sourceGlyphs = [];

    // One for each corner of each glyph.
    private readonly List<Vector2> _planeCoordinates = [];
    private readonly List<VertexBinding> _bindings = [];

    private MeshSurface? _surface;
    private Homography _perspective;
    private bool _isInitialized;
    private bool _isBindingDirty = true;
    private Rect _boundRect;
    private float _appliedAlpha = -1;

    public enum PlaneMapping
    {
        /// <summary>One projective map of the whole text onto the patch's four corners.</summary>
        Perspective,

        /// <summary>Each corner of each glyph follows the triangle under it.</summary>
        MeshTriangles,
    }

    public required SkeletonGraphic SkeletonGraphic { get; init; }

    public required Label Text { get; init; }

    /// <summary>The slot whose attachment in the setup pose is the mesh.</summary>
    public string SlotName { get; set => Change(ref field, value); } = "book";

    /// <summary>Like the other corners, in the units of the mesh's drawing, from its top left.</summary>
    public Vector2 TopLeft { get; set => Change(ref field, value); }

    public Vector2 TopRight { get; set => Change(ref field, value); }

    public Vector2 BottomRight { get; set => Change(ref field, value); }

    public Vector2 BottomLeft { get; set => Change(ref field, value); }

    public PlaneMapping Mapping { get; set => Change(ref field, value); }

    public bool FollowSlotAlpha { get; set; } = true;

    public bool HideWhenFlipped { get; set; } = true;

    /// <summary>The text is gone when the patch is squeezed to X of its setup proportions, and whole from Y on.</summary>
    public Vector2 ForeshorteningFade { get; set; } = new(0.25f, 0.5f);

    public bool HideWhenCovered { get; set; } = true;

    /// <summary>Has the mesh found, and the text tied to it, afresh.</summary>
    public void Rebind() => (_isInitialized, _isBindingDirty) = (false, true);

    /// <summary>Follows the skeleton's pose; the glyphs are bent when they are next drawn.</summary>
    public void ApplyToMesh()
    {
        if (Deform() is not null)
            Text.RefreshGlyphs();
    }

    protected override void OnEnable()
    {
        Text.PlacingGlyphs += OnPlacingGlyphs;
        SkeletonGraphic.Posed += ApplyToMesh;
        SkeletonGraphic.Rebuilt += Rebind;
        Rebind();
        SetAlpha(1);
        Text.RefreshGlyphs();
    }

    protected override void OnDisable()
    {
        Text.PlacingGlyphs -= OnPlacingGlyphs;
        SkeletonGraphic.Posed -= ApplyToMesh;
        SkeletonGraphic.Rebuilt -= Rebind;
        _sourceGlyphs.Clear();
        SetAlpha(1);
        Text.RefreshGlyphs();
    }

    private static MeshSurface? Refuse(string warning)
    {
        Log.Warning(warning);
        return null;
    }

    private void OnPlacingGlyphs(Span<GlyphQuad> glyphs)
    {
        if (Deform() is not { } surface || !Matrix3x2.Invert(Text.Node.LocalToWorld, out var worldToText))
            return;
        if (_isBindingDirty || Text.Node.Rect != _boundRect || !glyphs.SequenceEqual(CollectionsMarshal.AsSpan(_sourceGlyphs)))
            Bind(surface, glyphs, Text.Node.Rect);

        var skeletonToText = SkeletonGraphic.Node.LocalToWorld * worldToText;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var bent = new GlyphQuad(Place(4 * i), Place(4 * i + 1), Place(4 * i + 2), Place(4 * i + 3), glyphs[i].Baseline);
            glyphs[i] = bent.Transform(skeletonToText);
        }

        Vector2 Place(int vertex) => Mapping == PlaneMapping.MeshTriangles
            ? surface.Evaluate(_bindings[vertex])
            : _perspective.Map(_planeCoordinates[vertex]);
    }

    private MeshSurface? TryInitialize()
    {
        if (!_isInitialized)
            (_surface, _isInitialized, _isBindingDirty) = (FindSurface(), true, true);
        return _surface;
    }

    private MeshSurface? FindSurface()
    {
        var skeleton = SkeletonGraphic.Skeleton;
        if (skeleton.FindSlot(SlotName) is not { } slot)
            return Refuse($"{MISSING_SLOT_WARNING}: {SlotName}");
        if (slot.Data.Attachment is not MeshAttachment mesh)
            return Refuse($"{NOT_A_MESH_WARNING}: {SlotName}");

        var size = mesh.Sprite.Size;
        var corners = new Quadrilateral(BottomLeft / size, BottomRight / size, TopRight / size, TopLeft / size);
        return size is { X: > 0, Y: > 0 } && Homography.Onto(corners) is { } uvPlane
            ? new MeshSurface(skeleton, slot, mesh, uvPlane)
            : Refuse(DEGENERATE_QUAD_WARNING);
    }

    private void Bind(MeshSurface surface, ReadOnlySpan<GlyphQuad> glyphs, Rect rect)
    {
        (_isBindingDirty, _boundRect) = (false, rect);
        _sourceGlyphs.Clear();
        _sourceGlyphs.AddRange(glyphs);
        _planeCoordinates.Clear();
        _bindings.Clear();

        var toPlane = new Vector2(rect.Width > 0 ? 1 / rect.Width : 0, rect.Height > 0 ? 1 / rect.Height : 0);
        foreach (var glyph in glyphs)
        {
            ReadOnlySpan<Vector2> vertices = [glyph.BottomLeft, glyph.TopLeft, glyph.TopRight, glyph.BottomRight];
            foreach (var vertex in vertices)
            {
                _planeCoordinates.Add((vertex - rect.Min) * toPlane);
                if (Mapping == PlaneMapping.MeshTriangles)
                    _bindings.Add(surface.Bind(_planeCoordinates[^1]));
            }
        }
    }

    /// <summary>Takes the surface to the current pose and fades the text; null if there is nothing to lay it on.</summary>
    private MeshSurface? Deform()
    {
        if (TryInitialize() is not { } surface)
            return null;
        var canCarryText = surface.IsAttached && TryFollow(surface);
        SetAlpha(canCarryText ? AlphaOn(surface) : 0);
        return canCarryText ? surface : null;
    }

    private bool TryFollow(MeshSurface surface)
    {
        surface.Update();
        if (Mapping == PlaneMapping.MeshTriangles)
            return true;
        var perspective = Homography.Onto(surface.Corners);
        _perspective = perspective.GetValueOrDefault();
        return perspective is not null;
    }

    private float AlphaOn(MeshSurface surface) => (HideWhenFlipped && surface.IsFlipped) || (HideWhenCovered && surface.IsCovered)
        ? 0
        : surface.Fade(ForeshorteningFade) * (FollowSlotAlpha ? surface.Slot.Color.A : 1);

    private void SetAlpha(float alpha)
    {
        if (!Maths.Approximately(alpha, _appliedAlpha))
            Text.Node.GetOrAttach<OpacityGroup>().Alpha = _appliedAlpha = alpha;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Rebind();
    }
}
