namespace Korvastil.Engine.Tasks;

/// <summary>A task that is ended by hand. Only the first ending counts, and it resumes the awaiters before it returns.</summary>
public sealed class FrameTaskSource
{
    public FrameTask Task { get; } = new();

    public bool TrySetResult() => Task.TryComplete();

    public bool TrySetException(Exception exception) => Task.TryFail(exception);

    public bool TrySetCanceled() => Task.TryFail(new OperationCanceledException());
}

/// <inheritdoc cref="FrameTaskSource"/>
public sealed class FrameTaskSource<T>
{
    public FrameTask<T> Task { get; } = new();

    public bool TrySetResult(T result) => Task.TrySetResult(result);

    public bool TrySetException(Exception exception) => Task.TryFail(exception);

    public bool TrySetCanceled() => Task.TryFail(new OperationCanceledException());
}
