namespace Korvastil.Game.UI.Scenes;

public interface ISceneManager
{
    /// <summary>Loads the scene in place of all others, and makes it active.</summary>
    FrameTask LoadAsync(string sceneName, IProgress<float>? progress = null);

    /// <summary>Loads the scene beside the others, keeps it alive and shows it.</summary>
    FrameTask LoadAdditiveAsync(string sceneName, IProgress<float>? progress = null);

    FrameTask UnloadAsync(string sceneName);

    FrameTask UnloadAdditiveAsync(string sceneName);

    /// <exception cref="ArgumentException">The scene is not loaded.</exception>
    void SetActive(string sceneName);

    void SetVisible(string sceneName, bool visible);

    string GetActiveScene();

    bool HasScene(string sceneName);

    /// <summary>Starts a load that waits, just short of activation, for <see cref="LoadAdditiveAsync"/>.</summary>
    FrameTask PreloadSceneAsync(string sceneName, CancellationToken token = default);

    /// <summary>Shows the scene, loading it if need be, and hides the other kept-alive ones.</summary>
    FrameTask SwitchAdditiveAsync(string sceneToShow, IProgress<float>? progress = null);
}
