namespace Korvastil.Game.Tutorials.Board;

/// <summary>Runs the board's lessons one at a time, each at most once in a visit.</summary>
public sealed class MergeTutorialController : Component
{
    private readonly HashSet<IMergeTutorial> _started = [];
    private IMergeTutorial? _active;
    private bool _subscribed;

    /// <summary>In the order of their priority.</summary>
    public IReadOnlyList<IMergeTutorial?> Bindings { get; init; } = [];

    public IReadOnlyList<ITriggeredMergeTutorial?> TriggeredBindings { get; init; } = [];

    /// <summary>Call it once the board and its controllers are ready.</summary>
    public void Begin()
    {
        if (TutorialManager.Instance is null)
            return;
        if (!_subscribed)
            this.Listen(CustomEventType.MergeTutorialCompleted, OnTutorialCompleted);
        _subscribed = true;
        foreach (var binding in TriggeredBindings)
            binding?.Initialize();
        StartNextEligible();
    }

    protected override void OnDestroy()
    {
        _active?.Dispose();
        _active = null;
        foreach (var binding in TriggeredBindings)
            binding?.Dispose();
    }

    private void OnTutorialCompleted()
    {
        _active = null;
        StartNextEligible();
    }

    private void StartNextEligible()
    {
        if (_active is not null || Bindings.FirstOrDefault(IsEligible) is not { } next)
            return;
        _started.Add(next);
        _active = next;
        next.Begin();
    }

    private bool IsEligible(IMergeTutorial? binding) => binding is not null && !_started.Contains(binding) && binding.CanBegin();
}
