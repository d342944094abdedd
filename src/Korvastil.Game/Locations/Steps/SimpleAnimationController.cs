/*
 * Runs a list of timed steps on nodes, one group after another. StartAnimation rewinds to the
 * first step, and DoStep then takes the next one: it starts a group, begins a wait for a tap, or
 * finishes. A group comes back to DoStep through a delayed call, a wait through OnUpdate and
 * DoClick. Both ways rely on _step already pointing past what was just taken.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Steps;

/// <summary>Stages a beat of the story from a list of steps, and fires its trigger after the last.</summary>
public sealed class SimpleAnimationController : Component
{
    private Quests? _quests;
    /// <summary>
    /// Cancels the delayed DoStep of the latest group.
    /// </summary>
    private CancellationTokenSource? _pendingStep;
    /// <summary>
    /// Index of the next step to take, not of the one that is playing.
    /// </summary>
    private int _step;
    private bool _wasClick;
    private bool _isWaitingForClick;
    /// <summary>
    /// Seconds left before a wait passes by itself; at 0 only a tap ends it.
    /// </summary>
    private float _waitingForClickAutoSkip;

    public event Action? OnAnimationCompleted;

    /// <summary>The name of a quest whose announcement starts it.</summary>
    public string OnQuestActivation { get; init; } = "";

    /// <summary>The name of a quest whose completion starts it, as it does again on every later visit.</summary>
    public string OnQuestCompletion { get; init; } = "";

    public bool AutoStart { get; init; }
    public bool RestartOnEnable { get; init; }
    public bool StopOnDisable { get; init; }
    public bool CheckQuestCompletionOnStart { get; init; } = true;
    public string Trigger { get; init; } = "";
    public float GlobalDurationMult { get; init; } = 1;

    /// <summary>It keeps copies, since it changes their durations.</summary>
    public IReadOnlyList<SimpleAnimationStep> Steps { get; init => field = [.. value.Select(step => step with { })]; } = [];

    /// <summary>The nodes that steps may name.</summary>
    public IReadOnlyDictionary<string, Node> Targets { get; init; } = new Dictionary<string, Node>();

    public void StartAnimation()
    {
        // The factor replaces the previous one instead of multiplying it, so restarts don't add
        // up: a 2 second step at factor 1.5 takes 3 seconds on each run.
        foreach (var step in Steps)
            step.SetDurationMult(GlobalDurationMult);
        _step = 0;
        DoStep();
    }

    public void DoStep()
    {
        // An empty list finishes at once.
        if (_step >= Steps.Count)
            Finish();
        else if (Steps[_step].NeedWaitForClick)
            (_wasClick, _isWaitingForClick, _waitingForClickAutoSkip) = (false, true, Steps[_step++].Duration);
        else
            RunGroup();
    }

    /// <summary>Passes a step that waits for a tap.</summary>
    public void DoClick()
    {
        (_wasClick, _isWaitingForClick, _waitingForClickAutoSkip) = (false, false, 0);
        DoStep();
    }

    /// <summary>
    /// Covers a quest that was completed before this component subscribed to the quest events.
    /// </summary>
    public bool CheckAutoStart() =>
        AutoStart
        || CheckQuestCompletionOnStart && OnQuestCompletion.Length > 0 && (_quests?.IsCompleted(OnQuestCompletion) ?? false);

    protected override void OnEnable()
    {
        if (RestartOnEnable)
            StartAnimation();
    }

    protected override void OnStart()
    {
        if (User.TryGet(out _quests))
        {
            _quests.OnQuestActivated += OnQuestActivated;
            _quests.OnQuestCompleted += OnQuestCompleted;
        }
        if (CheckAutoStart())
            StartAnimation();
    }

    protected override void OnUpdate()
    {
        // DoStep clears _wasClick when a wait begins, so a tap made during earlier steps doesn't
        // pass it.
        _wasClick |= InputWrapper.ClickOrTouchPoint is not null;
        if (_isWaitingForClick && (_wasClick || CountDownAutoSkip()))
            DoClick();
    }

    protected override void OnDisable()
    {
        if (!StopOnDisable)
            return;
        // Without this the delayed DoStep would still carry the sequence on while the component is
        // disabled.
        _pendingStep?.Cancel();
        (_step, _isWaitingForClick) = (0, false);
    }

    protected override void OnDestroy()
    {
        _quests?.OnQuestActivated -= OnQuestActivated;
        _quests?.OnQuestCompleted -= OnQuestCompleted;
    }

    private void OnQuestActivated(Quest quest)
    {
        if (quest.Name == OnQuestActivation)
            StartAnimation();
    }

    private void OnQuestCompleted(Quest quest)
    {
        if (quest.Name == OnQuestCompletion)
            StartAnimation();
    }

    /// <summary>True when the time is up; a wait without a time never is.</summary>
    private bool CountDownAutoSkip() => _waitingForClickAutoSkip > 0 && (_waitingForClickAutoSkip -= Time.Delta) <= 0;

    private void RunGroup()
    {
        var groupTime = 0f;
        // The first step runs whatever its own parallel flag says; only the flags of the steps
        // after it extend the group. Durations 1, 3 and 2 with the last two parallel start
        // together, and DoStep follows after 3 seconds.
        do
        {
            var step = Steps[_step];
            // An empty or unknown target name falls back to this component's node.
            step.Run(Targets.GetValueOrDefault(step.Target).OrNull() ?? Node);
            groupTime = MathF.Max(groupTime, step.Duration);
        }
        while (++_step < Steps.Count && Steps[_step].IsParrallel);

        // A restart can come while a group is still playing; its old delayed call would otherwise
        // advance the new run too early.
        _pendingStep?.Cancel();
        _pendingStep = new CancellationTokenSource();
        this.CallAfter(groupTime, DoStep, _pendingStep.Token);
    }

    private void Finish()
    {
        // The quests hear the trigger before listeners hear of the completion; without quests only
        // the event is raised.
        if (Trigger.Length > 0)
            _quests?.OnQuestTrigger(Trigger);
        OnAnimationCompleted?.Invoke();
    }
}
