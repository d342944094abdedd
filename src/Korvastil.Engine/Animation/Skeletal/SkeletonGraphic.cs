using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>
/// Plays and draws a skeleton, on a canvas or in the world, in scaled time. The skeleton's space is the node's own, so a
/// skeleton in the world is sized by scaling its node.
/// </summary>
public sealed class SkeletonGraphic : WorldGraphic
{
    private readonly Mesh _mesh = new();
    private Vector2[] _vertices = [];
    private Skeleton? _skeleton;
    private SkeletonPlayer? _player;

    /// <summary>Raised whenever the skeleton has been given a new pose.</summary>
    public event Action? Posed;

    /// <summary>Raised when <see cref="Data"/>, and with it the skeleton and the player, has been replaced.</summary>
    public event Action? Rebuilt;

    public required SkeletonData Data
    {
        get;
        set
        {
            _player?.ClearTracks();
            (field, _skeleton, _player) = (value, null, null);
            Rebuilt?.Invoke();
        }
    }

    /// <summary>An animation to loop whenever this is enabled with nothing on track 0.</summary>
    public string? IdleAnimation { get; init; }

    public Skeleton Skeleton => _skeleton ??= new Skeleton(Data);

    public SkeletonPlayer Player => _player ??= new SkeletonPlayer(Data);

    /// <summary>Shows the tracks as they stand, without waiting for the late update, which does it every frame.</summary>
    public void ApplyPose()
    {
        Player.Apply(Skeleton);
        Posed?.Invoke();
    }

    protected override void OnEnable()
    {
        if (IdleAnimation is not null && Player.Current(0) is null)
            Player.SetAnimation(0, IdleAnimation, loop: true);
    }

    protected override void OnUpdate() => Player.Advance(Time.Delta);

    protected override void OnLateUpdate() => ApplyPose();

    protected override void OnDestroy() => _player?.ClearTracks();

    protected internal override void Draw(DrawList list)
    {
        var skeleton = Skeleton;
        for (var i = 0; i < skeleton.DrawOrder.Count; i++)
        {
            var slot = skeleton.DrawOrder[i];
            var tint = Color * skeleton.Color * slot.Color;
            if (slot.Attachment is not { } attachment || tint.A <= 0)
                continue;
            if (attachment is MeshAttachment mesh)
                list.Add(Deform(mesh), mesh.Sprite, tint);
            else
                list.Add(attachment.Sprite, attachment.Area, tint, attachment.Placement * skeleton.TransformOf(slot.BoneIndex));
        }
    }

    private Mesh Deform(MeshAttachment attachment)
    {
        var uvs = attachment.Uvs;
        if (_vertices.Length < uvs.Length)
            _vertices = new Vector2[uvs.Length];
        attachment.ComputeVertices(Skeleton, _vertices);

        _mesh.Clear();
        for (var i = 0; i < uvs.Length; i++)
            _mesh.AddVertex(_vertices[i], uvs[i]);
        _mesh.Triangles.AddRange(attachment.Indices);
        return _mesh;
    }
}
