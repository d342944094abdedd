/*
 * Links the quests to the cutscenes of the scene. An activated quest shows the cutscene it names,
 * and each ending goes to Quests as a trigger first and to this class's own listeners after.
 */
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Cutscenes;

/// <summary>Shows the cutscene that a quest names, and fires its trigger when it ends.</summary>
public sealed class CutscenesController : Component
{
    private List<CutsceneUI> _cutscenes = [];
    private Quests? _quests;

    public event Action<CutsceneUI>? OnEnded;

    public void ShowCutscene(string name)
    {
        foreach (var cutscene in _cutscenes.Where(cutscene => cutscene.Name == name))
            cutscene.Show();
    }

    protected override void OnWake()
    {
        // Cutscene panels lie inactive until shown, so a search without inactive nodes would miss
        // them.
        _cutscenes = Scene.FindAll<CutsceneUI>(includeInactive: true);
        foreach (var cutscene in _cutscenes)
            cutscene.OnEnded += OnCutsceneEnded;
        // Without Quests, cutscenes can still be shown by name, but no trigger is fired.
        if (User.TryGet(out _quests))
            _quests.OnQuestActivated += OnQuestActivated;
    }

    protected override void OnDestroy() => _quests?.OnQuestActivated -= OnQuestActivated;

    private void OnQuestActivated(Quest quest)
    {
        if (!string.IsNullOrWhiteSpace(quest.CutsceneToShow))
            ShowCutscene(quest.CutsceneToShow);
    }

    private void OnCutsceneEnded(CutsceneUI cutscene)
    {
        _quests?.OnQuestTrigger(cutscene.EndTrigger);
        OnEnded?.Invoke(cutscene);
    }
}
