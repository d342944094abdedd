/*
 * Keeps the list of live scenes, with the persistent one first, and a queue of pending operations.
 * Begin only queues an action; AdvanceOperations runs it on a later call, which leads back into
 * Load or Unload. SceneLoader.LoadNow skips the queue.
 */
namespace Korvastil.Engine.Scenes;

/// <summary>The state behind <see cref="SceneLoader"/>: the known scenes, the loaded ones and the running operations.</summary>
internal sealed class SceneStack
{
    private readonly List<SceneOperation> _operations = [];

    public event Action<Scene>? Loaded;

    public Dictionary<string, SceneLayout> Layouts { get; } = [];

    public List<Scene> Scenes { get; } = [new("Persistent")];

    public Scene Persistent => Scenes[0];

    public Scene? Active { get; set; }

    public SceneOperation Begin(Action activate)
    {
        _operations.Add(new SceneOperation(activate));
        return _operations[^1];
    }

    public void AdvanceOperations()
    {
        // The count is taken first, so an operation begun during this pass waits for the next one.
        for (int i = 0, count = _operations.Count; i < count; i++)
            _operations[i].Advance();
        _operations.RemoveAll(static operation => operation.IsDone);
    }

    public Scene Load(string name, SceneLoadMode mode)
    {
        // Built first, so that a layout that throws leaves the old scenes standing.
        var roots = Layouts[name]().ToArray();
        if (mode == SceneLoadMode.Single)
            UnloadOrdinaryScenes();

        var scene = new Scene(name);
        // Listed before its nodes wake, so that their callbacks can find it through Scene.FindAll.
        Scenes.Add(scene);
        Active ??= scene;
        scene.Populate(roots);
        Loaded?.Invoke(scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        scene.Unload();
        Scenes.Remove(scene);
        // The last scene left in the list takes over; null makes Scene.Active fall back to
        // Persistent.
        if (Active == scene)
            Active = Scenes.Count > 1 ? Scenes[^1] : null;
    }

    public void UnloadAll()
    {
        UnloadOrdinaryScenes();
        Persistent.Unload();
    }

    private void UnloadOrdinaryScenes()
    {
        // Goes from the newest down, stopping at index 0.
        while (Scenes.Count > 1)
            Unload(Scenes[^1]);
    }
}
