namespace Korvastil.Engine.Scenes;

/// <summary>Builds a fresh set of root nodes for a scene.</summary>
public delegate IEnumerable<Node> SceneLayout();

public enum SceneLoadMode
{
    /// <summary>Unloads every other scene before the new one wakes, and makes it the active one.</summary>
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by name. Operations take frames and finish at a frame's start, in the order they began.</summary>
public static class SceneLoader
{
    /// <summary>Raised for each scene that is loaded, after its nodes have woken and before they start.</summary>
    public static event Action<Scene> Loaded
    {
        add => Stack.Loaded += value;
        remove => Stack.Loaded -= value;
    }

    private static SceneStack Stack => App.State<SceneStack>();

    /// <summary>Makes a scene known, replacing any of that name.</summary>
    public static void Register(string name, SceneLayout layout) => Stack.Layouts[name] = layout;

    public static bool HasScene(string name) => Stack.Layouts.ContainsKey(name);

    public static Scene? GetLoaded(string name) => Stack.Scenes.Find(scene => scene.Name == name && scene.IsLoaded);

    public static void SetActive(Scene scene) => Stack.Active = scene;

    /// <summary>Loads a scene without waiting for a frame, as the first one is.</summary>
    public static Scene LoadNow(string name, SceneLoadMode mode = SceneLoadMode.Single) => Stack.Load(name, mode);

    /// <summary>Starts a load; null for an unknown scene.</summary>
    public static SceneOperation? Load(string name, SceneLoadMode mode) =>
        HasScene(name) ? Stack.Begin(() => Stack.Load(name, mode)) : null;

    /// <summary>Starts an unload; null for a scene that isn't loaded.</summary>
    public static SceneOperation? Unload(string name) => GetLoaded(name) is { } scene ? Stack.Begin(() => Stack.Unload(scene)) : null;
}
