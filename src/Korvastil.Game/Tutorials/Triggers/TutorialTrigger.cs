namespace Korvastil.Game.Tutorials.Triggers;

/// <summary>Shows a step or a sequence once, when its scene starts, if its gate is met at that moment.</summary>
public sealed class TutorialTrigger : Component
{
    public TutorialSettings? Tutorial { get; init; }

    /// <summary>Takes precedence over <see cref="Tutorial"/>.</summary>
    public TutorialSequence? Sequence { get; init; }

    public bool ShowOnStart { get; init; } = true;

    /// <summary>Seconds.</summary>
    public float Delay { get; init; } = 0.5f;

    public IReadOnlyList<TutorialRef> RequireCompleted { get; init; } = [];

    public int MinXp { get; init; }

    public Func<bool>? ExtraCondition { get; set; }

    /// <summary>Returns whether a step or a sequence was started.</summary>
    public bool TryShow()
    {
        if (TutorialManager.Instance is not { } manager || !IsGateMet(manager))
            return false;
        if (Sequence is null)
            return manager.Show(Tutorial);
        if (Sequence.Steps.All(step => step is null || manager.IsCompleted(step.Place, step.Id)))
            return false;
        manager.ShowSequence(Sequence);
        return true;
    }

    /// <summary>Passes over the gate.</summary>
    public void ShowNow()
    {
        if (Sequence is null)
            TutorialManager.Instance?.Show(Tutorial);
        else
            TutorialManager.Instance?.ShowSequence(Sequence);
    }

    protected override void OnStart()
    {
        if (ShowOnStart)
            ShowWhenLoadedAsync().Forget();
    }

    private async FrameTask ShowWhenLoadedAsync()
    {
        while (!SaveManager.IsLoaded)
            await Wait.NextFrame(Lifetime);
        if (Delay > 0)
            await Wait.Seconds(Delay, Lifetime);
        TryShow();
    }

    private bool IsGateMet(TutorialManager manager) =>
        !manager.IsAnyActive
        && RequireCompleted.All(step => manager.IsCompleted(step.Key, step.Id))
        && (MinXp <= 0 || User.Instance is not { } user || user.Xp >= MinXp)
        && (ExtraCondition?.Invoke() ?? true);
}
