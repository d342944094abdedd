/*
 * Runs the life of a dialogue panel, from the controller's start event through its lines to
 * closing. On start it binds to the user's DialogueController and the buttons, then hides itself.
 * An update from the controller schedules ShowCurrentLine, which a subclass implements and in
 * which it can hand its line to Fill. Next either advances the controller or ends in Quit, which
 * closes what OnDialogueStarted opened. LineCount ties base and subclass together: the panel
 * zeroes it for a new dialogue, and the subclass raises it as lines are shown.
 */
using Korvastil.Game.UI.Animations;
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Locations.Dialogues;

/// <summary>
/// What the two ways of showing a dialogue share. A panel is placed active, and hides itself when its scene starts.
/// </summary>
public abstract class DialoguePanel : Component
{
    /// <summary>
    /// Holds both the call that shows the next line and the one that hides the panel after Quit.
    /// </summary>
    private readonly TweenSlot _sequence = new();
    private readonly TweenSlot _backgroundFade = new();
    /// <summary>
    /// The authored colour, read once in OnStart because a dialogue start overwrites the image's
    /// own colour with a transparent one.
    /// </summary>
    private Color _backgroundColor;

    /// <summary>Shown and hidden with the panel.</summary>
    public Node? Overlay { get; init; }

    /// <summary>Unless one is given, the image on the panel's own node.</summary>
    public Image Background { get => field ?? Node.Require<Image>(); init; }

    public required Button ButtonNext { get; init; }
    public required Button ButtonBackground { get; init; }
    public required Button ButtonSkipSmall { get; init; }
    public Button? ButtonSkip { get; init; }
    public Color LeftSpeakerColor { get; init; } = Color.White;
    public Color RightSpeakerColor { get; init; } = Color.White;

    /// <summary>Seconds in which the background fades in, before the first line.</summary>
    public float StartTime { get; init; } = 0.1f;

    public UIHider UIToHide { get; init; } = new();
    public bool UINeedRestoreVisibility { get; init; } = true;

    protected DialogueController? Controller { get; private set; }

    /// <summary>How many lines of this dialogue have been shown.</summary>
    protected int LineCount { get; set; }

    protected abstract bool FadesBackgroundIn { get; }

    public virtual void Next()
    {
        if (Controller is not null && Controller.HasNext())
            Controller.Next();
        else
            Quit();
    }

    /// <summary>Asks once more, where there is a big button to confirm with.</summary>
    public void OnSmallSkipButtonPressed()
    {
        if (ButtonSkip is null)
            Quit();
        else
            ShowSkipButton(big: true);
    }

    public void OnSkipButtonPressed() => Quit();

    public void Quit()
    {
        User.Require<MetaUI>().PopUI(Name);
        Controller?.QuitDialogue();
        Overlay?.Active = false;
        if (UINeedRestoreVisibility)
            UIToHide.SetVisible(true);
        _sequence.Set(Tween.Call(this, 0, () => Node.Active = false));
    }

    /// <summary>Puts away what the last dialogue left.</summary>
    protected abstract void ResetLines();

    protected abstract void ShowCurrentLine(DialogueController controller);

    protected void Fill(DialoguePortraitsLineUI line, DialogueController controller, bool animatePortraits, bool delayText)
    {
        // The prefix must come first, since SetText and AddChoice both put it in front of the
        // terms they look up.
        line.SetLocalizationPrefix(controller.TermPrefix);
        foreach (var slot in Enum.GetValues<SpeakerPosition>())
            line.SetSprite(slot, controller.GetSpeakerSprite(slot), controller.NeedFlipSpeaker(slot), animatePortraits);
        line.SetText(controller.GetText(), delayText);
        line.SetSpeaker(controller.GetSpeaker());
        line.SetItem(controller.GetItemIcon());
        line.SetImage(controller.GetImageImage());
        line.SetSpeakerColor(controller.IsRight() ? RightSpeakerColor : LeftSpeakerColor);
        // Has to follow the SetSprite calls: it completes the entries they leave pending, and
        // makes room according to which slots are now shown.
        line.SetAlign(controller.GetSpeakerPosition());
        line.SetSpeakerAnimation(controller.GetSpeakerPosition(), controller.GetAnimationPrefab());
        line.SetTextsAlpha(1);

        // Choices come after SetText, because AddChoice keeps their block hidden while the new
        // text is being revealed.
        line.ClearChoices();
        foreach (var choice in controller.GetChoices())
            line.AddChoice(choice);
    }

    protected void OnChoice(DialogueLine choice)
    {
        // Choosing first means that Next asks HasNext of a controller that already knows the
        // answer.
        Controller?.Choose(choice);
        Next();
    }

    protected override void OnStart()
    {
        _backgroundColor = Background.Color;
        // Without a controller nothing is subscribed and the panel is not hidden; Controller then
        // stays null, which its users here allow for.
        if (!User.TryGet<DialogueController>(out var controller))
            return;
        Controller = controller;
        controller.OnDialogueStarted += OnDialogueStarted;
        controller.OnDialogueUpdated += OnDialogueUpdated;
        ButtonNext.Clicked += Next;
        ButtonBackground.Clicked += Next;
        ButtonSkipSmall.Clicked += OnSmallSkipButtonPressed;
        ButtonSkip?.Clicked += OnSkipButtonPressed;
        ResetLines();
        SetShown(false);
    }

    protected override void OnDestroy()
    {
        Controller?.OnDialogueStarted -= OnDialogueStarted;
        Controller?.OnDialogueUpdated -= OnDialogueUpdated;
        if (User.TryGet<MetaUI>(out var metaUI))
            metaUI.PopIfOpen(Name);
    }

    private void OnDialogueStarted()
    {
        UIToHide.SetVisible(false);
        SetShown(true);
        LineCount = 0;
        ResetLines();

        _backgroundFade.Kill();
        // Keeps the hue and drops only the alpha. Where FadesBackgroundIn is false, nothing here
        // raises it again.
        Background.Color = _backgroundColor.WithAlpha(0);
        if (FadesBackgroundIn)
            _backgroundFade.Set(Background.TweenColor(_backgroundColor, StartTime));
        ShowSkipButton(big: false);
        User.Require<MetaUI>().PushUI(Name);
    }

    /// <summary>
    /// The first line waits StartTime, 0.1 seconds by default, while the background fades in; later
    /// lines get a delay of 0. The controller is checked when the call runs, not when it is
    /// scheduled, as the dialogue may have ended in between.
    /// </summary>
    private void OnDialogueUpdated() => _sequence.Set(Tween.Call(this, LineCount == 0 ? StartTime : 0, () =>
    {
        if (Controller is { IsActive: true })
            ShowCurrentLine(Controller);
    }));

    private void SetShown(bool shown)
    {
        Node.Active = shown;
        Overlay?.Active = shown;
    }

    private void ShowSkipButton(bool big)
    {
        ButtonSkipSmall.Node.Active = !big;
        ButtonSkip?.Node.Active = big;
    }
}
