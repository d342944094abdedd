/*
 * Holds the settings of a step animation and copies them into a new controller. Create does not
 * look up the targets of the steps; it passes the dictionary on, so it may be called while the
 * scene is still being built.
 */
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Game.Locations.Loading;

/// <summary>A <see cref="SimpleAnimationController"/> as content writes it.</summary>
public sealed class StepAnimationData
{
    public string OnQuestActivation { get; init; } = "";
    public string OnQuestCompletion { get; init; } = "";
    public bool AutoStart { get; init; }
    public bool RestartOnEnable { get; init; }
    public bool StopOnDisable { get; init; }
    /// <summary>
    /// On unless content says otherwise, whereas a Mending sets it to false for its own controller.
    /// </summary>
    public bool CheckQuestCompletionOnStart { get; init; } = true;
    public string Trigger { get; init; } = "";
    public float GlobalDurationMult { get; init; } = 1;
    public IReadOnlyList<SimpleAnimationStep> Steps { get; init; } = [];

    public SimpleAnimationController Create(IReadOnlyDictionary<string, Node> objects) => new()
    {
        OnQuestActivation = OnQuestActivation,
        OnQuestCompletion = OnQuestCompletion,
        AutoStart = AutoStart,
        RestartOnEnable = RestartOnEnable,
        StopOnDisable = StopOnDisable,
        CheckQuestCompletionOnStart = CheckQuestCompletionOnStart,
        Trigger = Trigger,
        GlobalDurationMult = GlobalDurationMult,
        Steps = Steps,
        Targets = objects,
    };
}
