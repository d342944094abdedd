namespace Korvastil.Engine.Tasks;

/// <summary>The tasks that failed in this frame, kept until it is clear whether anyone looked.</summary>
internal sealed class FailedTasks
{
    private readonly List<FrameTask> _tasks = [];

    public void Add(FrameTask task) => _tasks.Add(task);

    public void LogUnobserved()
    {
        foreach (var task in _tasks)
        {
            if (!task.IsObserved && task.Exception is { } exception)
                Log.Exception(exception);
        }
        _tasks.Clear();
    }
}
