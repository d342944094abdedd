namespace Korvastil.Engine.Scenes;

/// <summary>A load or unload under way. It can be awaited, and fails if the scene's layout throws.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which an operation waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly FrameTaskSource _completion = new();
    private readonly Action _activate;

    internal SceneOperation(Action activate) => _activate = activate;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => _completion.Task.IsCompleted;

    public FrameTask.Awaiter GetAwaiter() => _completion.Task.GetAwaiter();

    internal void Advance()
    {
        if (Progress < ReadyProgress)
            Progress = ReadyProgress;
        else if (AllowActivation)
            Finish();
    }

    private void Finish()
    {
        Progress = 1;
        try
        {
            _activate();
        }
        catch (Exception exception)
        {
            _completion.TrySetException(exception);
        }
        _completion.TrySetResult();
    }
}
