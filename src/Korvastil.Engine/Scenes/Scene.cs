namespace Korvastil.Engine.Scenes;

/// <summary>A named set of root nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The scene that takes nodes which name no other; the persistent one while none is loaded.</summary>
    public static Scene Active => App.State<SceneStack>().Active ?? Persistent;

    /// <summary>The scene that is never unloaded.</summary>
    public static Scene Persistent => App.State<SceneStack>().Persistent;

    /// <summary>The persistent scene, then the others in the order they were loaded.</summary>
    public static IReadOnlyList<Scene> All => App.State<SceneStack>().Scenes;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>The live list; copy it before a loop that changes it.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>The first <typeparamref name="T"/> in any loaded scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in SearchedRoots(includeInactive))
            root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Makes the node a root of this scene, which wakes it, and returns it.</summary>
    public Node Add(Node node)
    {
        node.Move(null, this, keepWorldPose: node.Parent is not null);
        if (!IsLoaded)
            node.Destroy();
        return node;
    }

    public override string ToString() => Name;

    /// <summary>Puts every root in place before the first wakes, so that they can find each other.</summary>
    internal void Populate(IEnumerable<Node> roots)
    {
        var all = roots.ToArray();
        foreach (var root in all)
            root.Move(null, this, keepWorldPose: false, wake: false);
        foreach (var root in all)
            root.SyncActivity();
    }

    internal void Unload()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }

    private static IEnumerable<Node> SearchedRoots(bool includeInactive) =>
        All.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.Active);
}
