using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Locations.Videos.MeshText;

/// <summary>A four-cornered patch of a slot's mesh, as one skeleton poses it. The patch's own plane is the unit square.</summary>
internal sealed class MeshSurface
{
    private readonly Skeleton _skeleton;
    private readonly MeshAttachment _mesh;
    private readonly Homography _uvPlane;
    private readonly Vector2[] _worldVertices;
    private readonly VertexBinding[] _cornerBindings;
    private readonly int _setupOrientation;
    private readonly float _setupAnisotropy;

    /// <param name="uvPlane">From the unit square to the patch, in fractions of the mesh's drawing.</param>
    public MeshSurface(Skeleton skeleton, SkeletonSlot slot, MeshAttachment mesh, Homography uvPlane)
    {
        (_skeleton, Slot, _mesh, _uvPlane) = (skeleton, slot, mesh, uvPlane);
        _worldVertices = new Vector2[mesh.Uvs.Length];
        _cornerBindings = [Bind(Vector2.Zero), Bind(Vector2.UnitX), Bind(Vector2.One), Bind(Vector2.UnitY)];

        Follow(new Skeleton(skeleton.Data));
        _setupOrientation = Corners.SignedArea >= 0 ? 1 : -1;
        _setupAnisotropy = Corners.Anisotropy;
    }

    public SkeletonSlot Slot { get; }

    /// <summary>In the skeleton's space, as of the last <see cref="Update"/>.</summary>
    public Quadrilateral Corners { get; private set; }

    public bool IsAttached => Slot.Attachment == _mesh;

    /// <summary>It faces the other way than in the setup pose; mirroring the whole skeleton doesn't count.</summary>
    public bool IsFlipped => Corners.SignedArea * (_skeleton.Scale.X * _skeleton.Scale.Y < 0 ? -1 : 1) * _setupOrientation < 0;

    /// <summary>Any slot that is drawn later shows something, wherever that is.</summary>
    public bool IsCovered
    {
        get
        {
            var order = _skeleton.DrawOrder;
            for (var i = order.Count - 1; order[i] != Slot; i--)
            {
                if (order[i] is { Attachment: not null, Color.A: > 0 })
                    return true;
            }
            return false;
        }
    }

    public void Update() => Follow(_skeleton);

    public VertexBinding Bind(Vector2 planePoint) => VertexBinding.Find(_mesh, _uvPlane.Map(planePoint));

    public Vector2 Evaluate(in VertexBinding binding) => binding.Evaluate(_worldVertices);

    /// <summary>Rises from 0 to 1 as its anisotropy, over the setup pose's, goes from the range's X to its Y.</summary>
    public float Fade(Vector2 range)
    {
        if (_setupAnisotropy <= SpineMeshTextFollower.DEGENERATE_EPSILON)
            return 1;
        var k = Maths.InverseLerp(range.X, range.Y, Corners.Anisotropy / _setupAnisotropy);
        return k * k * (3 - 2 * k);
    }

    private void Follow(Skeleton skeleton)
    {
        _mesh.ComputeVertices(skeleton, _worldVertices);
        Corners = new Quadrilateral(Corner(0), Corner(1), Corner(2), Corner(3));

        Vector2 Corner(int index) => Evaluate(_cornerBindings[index]);
    }
}
