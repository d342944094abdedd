namespace Korvastil.Engine.Scenes;

/// <summary>
/// An object in a scene's tree: a rectangle with children and components. A new node is inert, so a layout can build a whole
/// tree; it wakes, parents first and in authored order, when it joins a scene. Later siblings are drawn on top.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> _children = [];
    private Scene? _rootOf;
    private bool _isEnding;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The live list; copy it before a loop that changes it.</summary>
    public ListView<Node> Children => new(_children);

    /// <summary>The scene this is in; null for a tree that hasn't joined one.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>The node's own flag. Setting it wakes, enables or disables the subtree before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || IsDestroyed)
                return;
            field = value;
            SyncActivity();
            Parent?.Notify(Callback.ChildrenChanged);
        }
    } = true;

    /// <summary>True when this and all its ancestors are <see cref="Active"/> in a scene.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; a value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Notify(Callback.ChildrenChanged);
        }
    }

    private List<Node>? Siblings => Parent?._children ?? _rootOf?.RootList;

    /// <summary>Appends children, which keep their local placement, and returns this node. Nulls are skipped.</summary>
    public Node Add(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    /// <param name="keepWorldPose">Keeps its size and its place on screen instead of its local placement.</param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} can't be put inside itself.");
        if (parent is { _isEnding: true })
            Destroy();
        else if (parent != Parent)
            Move(parent, parent is null ? Scene : null, keepWorldPose);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this a root that survives scene loads.</summary>
    public void KeepAcrossScenes() => Scene.Persistent.Add(this);

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child of that name.</summary>
    public Node? Child(string childName) => _children.Find(child => child.Name == childName);

    /// <summary>The node at a path of child names, such as "Viewport/Content"; "." stands for the node itself.</summary>
    public Node? Find(string path) => path.Split('/').Aggregate((Node?)this, (node, name) => name == "." ? node : node?.Child(name));

    /// <summary>This node and all below it, in draw order, active or not.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public override string ToString() => Path;

    internal void Move(Node? parent, Scene? rootOf, bool keepWorldPose, bool wake = true)
    {
        if (_isEnding)
            return;
        var pose = keepWorldPose ? (WorldPosition, WorldScale, WorldRotation, Size) : default;
        var oldParent = Parent;
        Siblings?.Remove(this);
        (Parent, _rootOf) = (parent, rootOf);
        Siblings?.Add(this);
        Refit();
        if (keepWorldPose)
            (Size, WorldScale, WorldRotation, WorldPosition) = (pose.Size, pose.WorldScale, pose.WorldRotation, pose.WorldPosition);

        if (wake)
            SyncActivity();
        oldParent?.Notify(Callback.ChildrenChanged);
        parent?.Notify(Callback.ChildrenChanged);
    }

    // All flags are right before the first callback runs, since a callback may look at any part of the tree or change it.
    internal void SyncActivity()
    {
        var changed = ListPool<Component>.Rent();
        UpdateFlags(changed);
        foreach (var component in changed)
            component.SyncActivity();
        ListPool<Component>.Return(changed);
    }

    internal override void DestroyNow()
    {
        if (_isEnding)
            return;
        var subtree = Subtree().Where(node => !node._isEnding).ToArray();
        foreach (var node in subtree)
            node._isEnding = true;
        SyncActivity();
        foreach (var component in subtree.SelectMany(node => node._components).ToArray())
            component.DestroyNow();
        foreach (var node in subtree)
            node.EndLifetime();

        var parent = Parent;
        Siblings?.Remove(this);
        (Parent, _rootOf) = (null, null);
        parent?.Notify(Callback.ChildrenChanged);
    }

    private void UpdateFlags(List<Component> changed)
    {
        var isActive = Active && !_isEnding && (Parent?.IsActive ?? _rootOf is not null);
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.UpdateFlags(changed);
    }
}
