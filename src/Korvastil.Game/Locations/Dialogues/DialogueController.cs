/*
 * Keeps the running dialogue and its current line, and moves between lines. An activated quest
 * with a dialogue leads to StartDialogueWhenScreenFree, then to StartDialogue, which sets the
 * first line and raises the events on which a panel reads the getters. Next and Choose change the
 * line, and QuitDialogue completes the runtime quests and clears both fields. With no dialogue
 * running, the getters return null, false, zero or empty text rather than throw.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Locations.Questing;
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Locations.Dialogues;

/// <summary>Runs the dialogue of an announced quest. It holds the state; a panel shows it and calls back.</summary>
public sealed class DialogueController : Component
{
    /// <summary>
    /// Ids of the runtime quests activated since the dialogue began, each held once, for
    /// QuitDialogue to complete.
    /// </summary>
    private readonly List<string> _activatedRuntimeQuests = [];
    private Quests? _quests;
    private WindowManager? _windowManager;
    private Dialogue? _currentDialogue;

    public event Action? OnDialogueStarted;

    /// <summary>The current line has changed, or the dialogue has ended.</summary>
    public event Action? OnDialogueUpdated;

    public bool IsActive => _currentDialogue is not null;

    public DialogueLine? CurrentLine { get; private set; }

    /// <summary>What stands before a line's text in its term.</summary>
    public string TermPrefix => Dialogue.TermPrefix(_quests?.GetLocationName() ?? "", GetDialogueName());

    private IEnumerable<DialogueLine> NextLines =>
        _currentDialogue is null || CurrentLine is null ? [] : _currentDialogue.GetAllNextLines(CurrentLine);

    public async FrameTask StartDialogueWhenScreenFree(Dialogue dialogue)
    {
        // Checked again each frame; with no window manager the dialogue starts at once.
        while (_windowManager is { IsAnyOpen: true })
            await Wait.NextFrame(Lifetime);
        StartDialogue(dialogue);
    }

    /// <summary>Takes the place of a running dialogue, whose trigger is then never fired.</summary>
    public void StartDialogue(Dialogue dialogue)
    {
        (_currentDialogue, CurrentLine) = (dialogue, dialogue.GetFirstLine());
        // Ids left by a replaced dialogue are dropped, so quitting completes only the quests of
        // the new one.
        _activatedRuntimeQuests.Clear();
        OnDialogueStarted?.Invoke();
        OnDialogueUpdated?.Invoke();
    }

    public bool HasNext() => NextLines.Any();

    /// <summary>Goes on to one of the next lines, at random, unless the player has to pick an answer.</summary>
    public void Next()
    {
        // Does nothing while answers are on offer or when no line follows, so a caller has to
        // learn of the end from HasNext.
        if (GetChoices().Any() || NextLines.ToList() is not { Count: > 0 } lines)
            return;
        CurrentLine = lines[Rng.Game.Range(0, lines.Count)];
        OnDialogueUpdated?.Invoke();
    }

    /// <summary>Makes an answer the current line without showing it; <see cref="Next"/> goes on from there.</summary>
    public void Choose(DialogueLine choice)
    {
        // No update is raised here, since the answer is not drawn as a line; Next raises it for
        // the line that follows.
        CurrentLine = choice;
        SetFlagOnChoice(choice);
        // OnLineShown reports lines that were displayed, so an answer's quest has to be activated
        // here.
        ActivateRuntimeQuest(choice);
    }

    public void QuitDialogue()
    {
        // Walks over a copy, because completing a quest may call back into this class and change
        // the list.
        foreach (var id in _activatedRuntimeQuests.ToArray())
            _quests?.CompleteRuntimeQuest(id);
        _activatedRuntimeQuests.Clear();
        if (_currentDialogue is not null)
            _quests?.OnQuestTrigger(_currentDialogue.EndTrigger);
        (_currentDialogue, CurrentLine) = (null, null);
        // Raised after the fields are cleared, so listeners find IsActive false and can tell the
        // end from a new line.
        OnDialogueUpdated?.Invoke();
    }

    public void SetFlagOnChoice(DialogueLine? line)
    {
        // A null line, an empty flag or a flag without a quest status is passed over.
        if (line is { FlagOnChoice: { Length: > 0 } flag })
            _quests?.GetQuestStatus(flag)?.ChangeStatus(QuestStatus.Status.Completed);
    }

    public void ActivateRuntimeQuest(DialogueLine? line)
    {
        if (_quests is null || line is not { ActivateQuestOnShow: { Length: > 0 } id })
            return;
        // The same line can be shown more than once, and its id must still be completed only once.
        if (!_activatedRuntimeQuests.Contains(id))
            _activatedRuntimeQuests.Add(id);
        _quests.ActivateRuntimeQuest(id);
    }

    public void OnLineShown() => ActivateRuntimeQuest(CurrentLine);

    public string GetDialogueName() => _currentDialogue?.Name ?? "";

    public int GetDialogueLength() => _currentDialogue?.GetNodesCount() ?? 0;

    public bool NeedShowBackground() => _currentDialogue is { ShowBackground: true };

    public bool NeedFlipSpeaker(SpeakerPosition position) => position.IsRight() && _currentDialogue is { FlipRightSpeaker: true };

    public string GetText() => CurrentLine?.Text ?? "";

    public string GetSpeaker() => CurrentLine?.Speaker ?? "";

    public IEnumerable<DialogueLine> GetChoices() =>
        _currentDialogue is null || CurrentLine is null ? [] : _currentDialogue.GetPlayerChoices(CurrentLine);

    /// <summary>
    /// The line's own portrait counts only for the slot it speaks from. For a line at Left1, asking
    /// for Right1 skips OverrideSpeaker, tries the Right1 entry of OverrideSpeakers and ends at the
    /// dialogue's RightSpeaker1.
    /// </summary>
    public Sprite? GetSpeakerSprite(SpeakerPosition position) => CurrentLine is not { } line
        ? null
        : (line.Position == position ? line.OverrideSpeaker : null)
            ?? line.GetOverrideSpeaker(position)?.Sprite
            ?? _currentDialogue?.GetSpeaker(position);

    /// <summary>
    /// Prefabs have no overrides for other slots, so those go straight to the dialogue's default.
    /// </summary>
    public Template? GetAnimationPrefab(SpeakerPosition position) => CurrentLine is not { } line
        ? null
        : (line.Position == position ? line.AnimationPrefab : null) ?? _currentDialogue?.GetSpeakerAnimationPrefab(position);

    public Template? GetAnimationPrefab() => GetAnimationPrefab(GetSpeakerPosition());

    public Sprite? GetItemIcon() => CurrentLine?.ItemToShow?.Icon;

    public Sprite? GetImageImage() => CurrentLine?.ImageToShow;

    public string GetSoundName() => CurrentLine?.SoundName ?? "";

    public SpeakerPosition GetSpeakerPosition() => CurrentLine?.Position ?? SpeakerPosition.Left1;

    public bool IsRight() => GetSpeakerPosition().IsRight();

    public string NextLineForLogging(string prefix) => string.Join(", ", NextLines.Select(line => prefix + line.Text));

    protected override void OnWake()
    {
        User.Register(this);
        if (User.TryGet(out _quests))
            _quests.OnQuestActivated += OnQuestActivated;
    }

    protected override void OnStart() => User.TryGet(out _windowManager);

    protected override void OnDestroy()
    {
        User.Unregister(this);
        // Quests is found through User and would otherwise go on calling a destroyed controller.
        _quests?.OnQuestActivated -= OnQuestActivated;
    }

    private void OnQuestActivated(Quest quest)
    {
        if (quest.Dialogue is { } dialogue)
            StartDialogueWhenScreenFree(dialogue).Forget();
    }
}
