/*
 * Lets the compiler build async methods that return FrameTask. Start runs the state machine at
 * once on the caller's stack; at the first real wait Suspend boxes it and keeps its MoveNext in
 * the task's Resume, which later waits reuse. SetResult or SetException finally ends the task and
 * so resumes its awaiters. The generic builder works alike but carries a value.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Korvastil.Engine.Tasks;

/// <summary>The compiler's side of <c>async FrameTask</c>. A method that never really waits allocates nothing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder
{
    private FrameTask? _task;

    public FrameTask Task => _task ??= new FrameTask();

    public static FrameTaskBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to do, because Suspend does the boxing itself.
    /// </summary>
    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    /// <summary>
    /// Without a task the method never suspended, so it gets the shared Completed task, on which
    /// TryComplete does nothing.
    /// </summary>
    public void SetResult() => (_task ??= FrameTask.Completed).TryComplete();

    /// <summary>
    /// Creates the task if need be, so a failure before the first wait reaches the caller through
    /// the task and not as a direct throw.
    /// </summary>
    public void SetException(Exception exception) => Task.TryFail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        Suspend(Task, ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        Suspend(Task, ref awaiter, ref machine);

    // The task exists before the machine is boxed, so the copy on the heap ends the same task that the caller holds.
    internal static void Suspend<TAwaiter, TMachine>(FrameTask task, ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(task.Resume ??= ((IAsyncStateMachine)machine).MoveNext);
}

/// <summary>The compiler's side of <c>async FrameTask&lt;T&gt;</c>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct FrameTaskBuilder<T>
{
    private FrameTask<T>? _task;

    public FrameTask<T> Task => _task ??= new FrameTask<T>();

    public static FrameTaskBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    /// <summary>
    /// Creates a task even when the method never waited, since the value needs a holder of its own.
    /// </summary>
    public void SetResult(T result) => Task.TrySetResult(result);

    public void SetException(Exception exception) => Task.TryFail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        FrameTaskBuilder.Suspend(Task, ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        FrameTaskBuilder.Suspend(Task, ref awaiter, ref machine);
}
