using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Korvastil.Engine.Tasks;

/// <summary>
/// The result of async game code. It runs on the frame loop's thread only: synchronously up to its first real wait, and its
/// end resumes every awaiter at once, in the order they came. A failure that nobody has awaited by the end of the frame is
/// logged; a cancellation is not.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask
{
    private Action? _continuations;
    private ExceptionDispatchInfo? _failure;

    internal FrameTask()
    {
    }

    public static FrameTask Completed { get; } = new() { IsCompleted = true };

    /// <summary>True once it has ended, in whichever way.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>What it failed or was cancelled with. Reading it counts as having seen the failure.</summary>
    public Exception? Exception
    {
        get
        {
            if (_failure is not null)
                IsObserved = true;
            return _failure?.SourceException;
        }
    }

    internal bool IsObserved { get; private set; }

    /// <summary>Resumes the async method behind this task.</summary>
    internal Action? Resume { get; set; }

    public static FrameTask<T> FromResult<T>(T result)
    {
        var task = new FrameTask<T>();
        task.TrySetResult(result);
        return task;
    }

    /// <summary>Ends when all have ended, failing with the first failure in the list.</summary>
    public static async FrameTask WhenAll(params IEnumerable<FrameTask> tasks)
    {
        var all = tasks.ToArray();
        foreach (var task in all)
            await task.Ended();
        foreach (var task in all)
            task.ThrowIfFailed();
    }

    /// <summary>Ends as this does, unless the token is cancelled first. That ends only the waiting, and at once.</summary>
    public async FrameTask WithCancellation(CancellationToken token)
    {
        var ended = Ended();
        using (token.Register(() => ended.TryFail(new OperationCanceledException(token))))
            await ended;
        ThrowIfFailed();
    }

    /// <summary>Marks a task that is deliberately left to run by itself.</summary>
    public void Forget()
    {
    }

    public Awaiter GetAwaiter() => new(this);

    internal bool TryComplete()
    {
        if (IsCompleted)
            return false;
        IsCompleted = true;
        var continuations = _continuations;
        _continuations = null;
        Resume = null;
        continuations?.Invoke();
        return true;
    }

    internal bool TryFail(Exception exception)
    {
        if (IsCompleted)
            return false;
        _failure = ExceptionDispatchInfo.Capture(exception);
        if (exception is not OperationCanceledException)
            App.State<FailedTasks>().Add(this);
        return TryComplete();
    }

    private protected void ThrowIfFailed()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The task has not ended; await it instead of blocking on it.");
        if (_failure is null)
            return;
        IsObserved = true;
        _failure.Throw();
    }

    private protected void ContinueWith(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            _continuations += continuation;
    }

    private FrameTask Ended()
    {
        var ended = new FrameTask();
        ContinueWith(() => ended.TryComplete());
        return ended;
    }

    public readonly struct Awaiter(FrameTask task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.ContinueWith(continuation);

        public void GetResult() => task.ThrowIfFailed();
    }
}

/// <summary>A <see cref="FrameTask"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public sealed class FrameTask<T> : FrameTask
{
    private T _result = default!;

    internal FrameTask()
    {
    }

    /// <summary>The value of a task that has ended. It never blocks: an unfinished or failed task throws.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return _result;
        }
    }

    public new Awaiter GetAwaiter() => new(this);

    internal bool TrySetResult(T result)
    {
        if (IsCompleted)
            return false;
        _result = result;
        return TryComplete();
    }

    public new readonly struct Awaiter(FrameTask<T> task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.ContinueWith(continuation);

        public T GetResult() => task.Result;
    }
}
