/*
 * Wraps SceneLoader so that scene changes run one after another with progress and cancellation.
 * The load, unload and switch methods pass their work to RunExclusive, which turns a second caller
 * away, supplies a fresh token and logs failures, so their tasks end normally even when the work
 * failed. PreloadSceneAsync stays outside that guard and leaves its held operation in a
 * dictionary, where LoadAdditiveAsync picks it up. AwaitOperation drives loads and unloads to
 * their end.
 */
namespace Korvastil.Game.UI.Scenes;

/// <summary>Loads and unloads scenes, one operation at a time. One that is asked for while another runs is dropped.</summary>
public sealed class SceneManagerService : ISceneManager, IDisposable
{
    /// <summary>
    /// The scenes that SwitchAdditiveAsync hides when it shows another.
    /// </summary>
    private readonly HashSet<string> _keepAliveAdditiveScenes = [];
    /// <summary>
    /// Loads held short of activation. An entry leaves when LoadAdditiveAsync takes it over, so
    /// each operation is finished once.
    /// </summary>
    private readonly Dictionary<string, SceneOperation> _preloadedScenes = [];
    private CancellationTokenSource? _cts;
    private bool _isBusy;

    public FrameTask LoadAsync(string sceneName, IProgress<float>? progress = null) => RunExclusive(async token =>
    {
        // A scene that is already loaded is only made active, not loaded again. After a failed
        // load SetActive is not reached, as it would throw.
        if (IsSceneLoaded(sceneName) || await TryLoad(sceneName, SceneLoadMode.Single, progress, token))
            SetActive(sceneName);
    });

    public FrameTask LoadAdditiveAsync(string sceneName, IProgress<float>? progress = null) => RunExclusive(async token =>
    {
        if (!IsSceneLoaded(sceneName))
        {
            // A preloaded scene is finished from its held operation instead of being loaded a
            // second time. A scene that can't be loaded returns early and never joins the
            // kept-alive set.
            if (_preloadedScenes.Remove(sceneName, out var preloaded))
                await AwaitOperation(preloaded, progress, token);
            else if (!await TryLoad(sceneName, SceneLoadMode.Additive, progress, token))
                return;
            _keepAliveAdditiveScenes.Add(sceneName);
        }
        SetVisible(sceneName, true);
    });

    public FrameTask UnloadAsync(string sceneName) => RunExclusive(token => Unload(sceneName, token));

    public FrameTask UnloadAdditiveAsync(string sceneName) => RunExclusive(token =>
    {
        if (IsSceneLoaded(sceneName))
            _keepAliveAdditiveScenes.Remove(sceneName);
        return Unload(sceneName, token);
    });

    public FrameTask SwitchAdditiveAsync(string sceneToShow, IProgress<float>? progress = null) => RunExclusive(async token =>
    {
        if (!IsSceneLoaded(sceneToShow))
        {
            await TryLoad(sceneToShow, SceneLoadMode.Additive, progress, token);
            _keepAliveAdditiveScenes.Add(sceneToShow);
        }

        SetVisible(sceneToShow, true);
        foreach (var other in _keepAliveAdditiveScenes.Where(name => name != sceneToShow))
            SetVisible(other, false);
    });

    public async FrameTask PreloadSceneAsync(string sceneName, CancellationToken token = default)
    {
        if (_preloadedScenes.ContainsKey(sceneName))
            return;
        if (SceneLoader.Load(sceneName, SceneLoadMode.Additive) is not { } operation)
        {
            Log.Error($"Failed to preload scene: {sceneName}");
            return;
        }

        operation.AllowActivation = false;
        // Stored before the wait, so LoadAdditiveAsync can take over a preload that is still under
        // way, and a second preload of the same scene returns at once.
        _preloadedScenes[sceneName] = operation;
        SetVisible(sceneName, false);
        // Waits for readiness and not for completion, which can't come while activation is held.
        // Cancelling the token ends this wait but leaves the entry in the dictionary.
        await Wait.Until(() => operation.Progress >= SceneOperation.ReadyProgress, token);
        SetVisible(sceneName, false);
    }

    public void SetActive(string sceneName) =>
        SceneLoader.SetActive(SceneLoader.GetLoaded(sceneName) ?? throw new ArgumentException($"Scene '{sceneName}' is not loaded."));

    /// <summary>
    /// Switches the scene's root nodes on or off; a scene that is not loaded has no roots here, so
    /// nothing happens. The roots are copied first, in case switching one changes the list.
    /// </summary>
    public void SetVisible(string sceneName, bool visible)
    {
        foreach (var root in SceneLoader.GetLoaded(sceneName)?.Roots.ToArray() ?? [])
            root.Active = visible;
    }

    public string GetActiveScene() => Scene.Active.Name;

    public bool HasScene(string sceneName) => SceneLoader.HasScene(sceneName);

    /// <summary>Cancels the running operation.</summary>
    public void Dispose()
    {
        // Also called by BeginOperation to drop the previous source. Clearing the field makes a
        // repeated call harmless.
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    private static bool IsSceneLoaded(string sceneName) => SceneLoader.GetLoaded(sceneName) is not null;

    private static async FrameTask<bool> TryLoad(string sceneName, SceneLoadMode mode, IProgress<float>? progress, CancellationToken token)
    {
        if (SceneLoader.Load(sceneName, mode) is not { } operation)
        {
            Log.Error($"SceneManager: scene '{sceneName}' can't be loaded");
            return false;
        }

        await AwaitOperation(operation, progress, token);
        return true;
    }

    private static FrameTask Unload(string sceneName, CancellationToken token) =>
        SceneLoader.Unload(sceneName) is { } operation ? AwaitOperation(operation, null, token) : FrameTask.Completed;

    /// <summary>
    /// Holds activation back until the operation is ready, then polls it once a frame until it is
    /// done.
    /// </summary>
    private static async FrameTask AwaitOperation(SceneOperation operation, IProgress<float>? progress, CancellationToken token)
    {
        operation.AllowActivation = false;
        try
        {
            while (!operation.IsDone)
            {
                // Progress is scaled so that ReadyProgress counts as 1: half of it is reported as
                // 0.5, and anything beyond is clamped.
                progress?.Report(Maths.Clamp01(operation.Progress / SceneOperation.ReadyProgress));
                operation.AllowActivation = operation.Progress >= SceneOperation.ReadyProgress;
                await Wait.NextFrame(token);
            }

            // Raises the failure of a scene that could not be built.
            await operation;
            progress?.Report(1);
        }
        finally
        {
            // Runs on cancellation and failure too, so that an abandoned operation is not left
            // held for good.
            operation.AllowActivation = true;
        }
    }

    private async FrameTask RunExclusive(Func<CancellationToken, FrameTask> action)
    {
        // Nothing is awaited between this check and setting the flag, so two callers can't both
        // get in on the same thread.
        if (_isBusy)
        {
            Log.Warning("SceneManager: operation skipped (busy)");
            return;
        }

        _isBusy = true;
        try
        {
            await action(BeginOperation());
        }
        catch (OperationCanceledException)
        {
            // Only disposal cancels, and then nobody is left to tell.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            _isBusy = false;
        }
    }

    private CancellationToken BeginOperation()
    {
        // No operation is running at this point, so this cancels and frees only the source of a
        // finished one.
        Dispose();
        _cts = new CancellationTokenSource();
        return _cts.Token;
    }
}
