using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Steps;

/// <summary>
/// Switches objects on or off by which quests are completed: when the scene starts, and after every completion.
/// </summary>
public sealed class StartVisibilityController : Component
{
    private Quests? _quests;

    /// <summary>Of two rules for one object, the later wins.</summary>
    public IReadOnlyList<StartVisibilityInfo> StartVisibility { get; init; } = [];

    public void Init(Quests? quests)
    {
        _quests = quests;
        _quests?.OnQuestCompleted += OnQuestCompleted;
    }

    public void Check()
    {
        for (var i = 0; i < StartVisibility.Count; i++)
        {
            // An overruled entry is skipped, since switching an object on and off again would restart what plays on it.
            var rule = StartVisibility[i];
            if (Applies(rule) && !StartVisibility.Skip(i + 1).Any(later => later.Target == rule.Target && Applies(later)))
                rule.Target.Active = rule.Visibility;
        }
    }

    protected override void OnWake() => User.Register(this);

    protected override void OnDestroy()
    {
        User.Unregister(this);
        _quests?.OnQuestCompleted -= OnQuestCompleted;
    }

    private bool Applies(StartVisibilityInfo rule) => _quests?.IsCompleted(rule.QuestName) ?? false;

    private void OnQuestCompleted(Quest quest) => Check();

    public sealed record StartVisibilityInfo(string QuestName, Node Target, bool Visibility);
}
