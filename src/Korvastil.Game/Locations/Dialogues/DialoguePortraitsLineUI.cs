/*
 * Presents one dialogue line and reports back when its text is fully shown or an answer is picked.
 * The caller sets the prefix, sprites and text, and then calls SetAlign, which shifts the
 * portraits, starts their animation and moves the name to the speaker. Answers are added after the
 * text and stay hidden until the reveal ends. Two tweens run independently: one types out the
 * text, the other scales and tints the portraits and finally places the name. The portraits are
 * built on first use, and slots without an image are skipped throughout.
 */
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Locations.Dialogues;

/// <summary>One line of a dialogue: four portrait slots, the speaker's name, the typed-out text and the answers.</summary>
public sealed partial class DialoguePortraitsLineUI : Component
{
    private readonly List<Button> _choices = [];
    private string _localizationPrefix = "";
    private string _localizationText = "";
    /// <summary>
    /// Length of the localized string, whereas the reveal runs on the label's own CharacterCount.
    /// </summary>
    private int _localizedTextLength;
    /// <summary>
    /// The speaker of the last SetAlign call, kept to tell whether the name has to move.
    /// </summary>
    private SpeakerPosition _speakerPosition;
    private Tween? _sequence;
    private Tween? _textRevealTween;

    public event Action<DialogueLine>? OnChoice;

    public event Action? OnTextShown;

    /// <summary>How the speaker's name follows the speaker.</summary>
    public enum SpeakerNameMode
    {
        None,
        ChangeAlignment,
        ChangePosition,
    }

    /// <summary>Is aligned to the speaker's side.</summary>
    public required LayoutGroup MainGroup { get; init; }

    public bool ChangeTextAlignment { get; init; }
    public SpeakerNameMode NameMode { get; init; } = SpeakerNameMode.ChangePosition;

    /// <summary>Silent portraits are hidden instead of dimmed.</summary>
    public bool HideInactive { get; init; }

    public float ScaleActive { get; init; } = 1;
    public float ScaleInactive { get; init; } = 0.7f;
    public float ScaleDuration { get; init; } = 0.2f;

    /// <summary>Seconds in which an outer portrait slides in or out.</summary>
    public float MoveDuration1 { get; init; } = 0.2f;

    /// <summary>The same for an inner one.</summary>
    public float MoveDuration2 { get; init; } = 0.2f;

    /// <summary>How far an outer portrait makes room while the inner one of its side is shown.</summary>
    public float PairOutwardShift { get; init; }

    public Color ColorActive { get; init; } = Color.White;
    public Color ColorInactive { get; init; } = Color.White;
    public float CharactersPerSecond { get; init; } = 60;
    public float FirstLineRevealDelay { get; init; } = 0.27f;
    public Image? Left1 { get; init; }
    public Image? Left2 { get; init; }
    public Image? Right1 { get; init; }
    public Image? Right2 { get; init; }
    public required Label Speaker { get; init; }
    public required Label Text { get; init; }
    public required Node ChoicesBlock { get; init; }

    /// <summary>A button with a label in it.</summary>
    public required Template<Button> ChoicesPrefab { get; init; }

    public required Node ItemBlock { get; init; }
    public required Image ItemIcon { get; init; }
    public required Node ImageBlock { get; init; }
    public required Image ImageImage { get; init; }

    /// <summary>
    /// True only while the tween exists and plays; OnTextRevealed and StopTextReveal both drop the
    /// reference.
    /// </summary>
    public bool IsTextRevealing => _textRevealTween is { IsPlaying: true };

    /// <summary>
    /// Built lazily, and each entry reads its image's position and pivot at that moment as the
    /// authored ones, so nothing may move the images before the first use.
    /// </summary>
    private OrderedDictionary<SpeakerPosition, SpeakerPortraitInfo> Portraits => field ??= CreatePortraits();

    public void Clear()
    {
        foreach (var portrait in Portraits.Values)
        {
            portrait.SetAnimation(null);
            portrait.SetSprite(null, mirror: false, animate: false);
        }
        StopTextReveal();
        Speaker.Text = Text.Text = _localizationText = "";
        _localizedTextLength = 0;
        SetItem(null);
        SetImage(null);
        ClearChoices();
    }

    public void SetLocalizationPrefix(string prefix) => _localizationPrefix = prefix;

    /// <summary>The whole term of the text that is shown.</summary>
    public string GetText() => _localizationText;

    public int GetTextLength() => _localizedTextLength;

    public void SetText(string termSuffix, bool firstLine)
    {
        _localizationText = _localizationPrefix + termSuffix;
        Text.Text = Texts.Of(_localizationText);
        _localizedTextLength = Text.Text.Length;

        // Ends the previous reveal without completing it, so OnTextShown is not raised for a text
        // that has been replaced.
        StopTextReveal();
        var count = Text.CharacterCount;
        Text.VisibleCharacters = 0;
        // The duration follows from the speed: 120 characters at 60 per second take 2 seconds. The
        // ease is linear to keep that speed even, and the cast shows a character only once its
        // whole number is reached.
        _textRevealTween = Tween.Value(this, 0, count, count / CharactersPerSecond, shown => Text.VisibleCharacters = (int)shown)
            .WithEase(Ease.Linear)
            .WithDelay(firstLine ? FirstLineRevealDelay : 0)
            .OnComplete(OnTextRevealed);
    }

    /// <summary>
    /// Finishes by way of the tween's completion, so the answers appear and OnTextShown is raised
    /// as after a full reveal. Does nothing when no reveal is held.
    /// </summary>
    public void CompleteTextReveal() => _textRevealTween?.Kill(complete: true);

    public void SetSpeaker(string term) => Speaker.Text = term.Length > 0 ? Texts.Of(term) : "";

    public void SetSpeakerColor(Color color) => Speaker.Color = color;

    public void SetTextsAlpha(float alpha) => Speaker.Alpha = Text.Alpha = alpha;

    public void SetItem(Sprite? sprite) => (ItemBlock.Active, ItemIcon.Sprite) = (sprite is not null, sprite);

    public void SetImage(Sprite? sprite) => (ImageBlock.Active, ImageImage.Sprite) = (sprite is not null, sprite);

    /// <summary>Takes effect on screen with the next <see cref="SetAlign"/>.</summary>
    public void SetSprite(SpeakerPosition slot, Sprite? sprite, bool mirror, bool animate) =>
        Portraits.GetValueOrDefault(slot)?.SetSprite(sprite, mirror, animate);

    public void SetSpeakerAnimation(SpeakerPosition slot, Template? template) =>
        Portraits.GetValueOrDefault(slot)?.SetAnimation(template);

    /// <summary>Turns the line towards its speaker, whose portrait comes forward.</summary>
    public void SetAlign(SpeakerPosition speaker)
    {
        var hasSpeakerChanged = speaker != _speakerPosition;
        _speakerPosition = speaker;
        var side = speaker.IsRight() ? Anchor.TopRight : Anchor.TopLeft;
        MainGroup.Alignment = side;
        if (ChangeTextAlignment)
            Text.Alignment = side;

        // Completes the previous line's sequence before a new one starts, so its sizes, tints and
        // name placement are final and cannot interfere later.
        CancelScaleAnimation();
        var sequence = Tween.Sequence(this);
        _sequence = sequence;
        // Runs before SetSpeaking, because an entering portrait takes its rest position from here.
        // With a shift of 50, Left1 moves by -50 and Right1 by 50, each only if its inner
        // neighbour is shown.
        ShiftForPair(SpeakerPosition.Left1, SpeakerPosition.Left2, -PairOutwardShift);
        ShiftForPair(SpeakerPosition.Right1, SpeakerPosition.Right2, PairOutwardShift);
        foreach (var (slot, portrait) in Portraits)
            portrait.SetSpeaking(slot == speaker, sequence);

        if (NameMode == SpeakerNameMode.ChangeAlignment)
        {
            Speaker.Alignment = side;
        }
        else if (NameMode == SpeakerNameMode.ChangePosition)
        {
            // Hides the name when the speaker changes, until PutNameOver shows it in its new
            // place; with the same speaker it stays as it was.
            Speaker.Node.Active &= !hasSpeakerChanged;
            // Waits for the end of the sequence, by which time the portraits' callbacks have
            // updated their centres.
            sequence.OnComplete(() => PutNameOver(speaker));
        }
    }

    /// <summary>Lets the portraits jump to their final size and tint.</summary>
    public void CancelScaleAnimation() => _sequence?.Kill(complete: true);

    public void DoAppearAnimation(float time)
    {
        // The size at the time of the call is the target, so the node must have its full height
        // then.
        var full = Node.SizeDelta;
        Node.SizeDelta = full.WithY(0);
        Node.TweenSizeDelta(full, time);
    }

    public void AddChoice(DialogueLine choice)
    {
        // While the text is typed out the block stays hidden, and OnTextRevealed opens it. Without
        // a reveal under way it opens here.
        ChoicesBlock.Active = !IsTextRevealing;
        var button = ChoicesPrefab.Create(ChoicesBlock);
        button.Node.GetInChildren<Label>()?.Text = Texts.Of(_localizationPrefix + choice.Text);
        button.Clicked += () => OnChoiceButtonClicked(choice);
        _choices.Add(button);
    }

    public void ClearChoices()
    {
        foreach (var button in _choices)
            button.Node.Inactive().Destroy();
        _choices.Clear();
        ChoicesBlock.Active = false;
    }

    public void OnChoiceButtonClicked(DialogueLine choice)
    {
        // Clears before raising the event, so that answers a handler adds for the next line are
        // not wiped out.
        ClearChoices();
        OnChoice?.Invoke(choice);
    }

    private OrderedDictionary<SpeakerPosition, SpeakerPortraitInfo> CreatePortraits()
    {
        var portraits = new OrderedDictionary<SpeakerPosition, SpeakerPortraitInfo>();
        // Pairs images with slots by position, so this list must keep the order of the enum's
        // values. A missing image gets no entry, which is why lookups elsewhere allow for null.
        foreach (var (slot, image) in Enum.GetValues<SpeakerPosition>().Zip([Left1, Left2, Right1, Right2]))
        {
            if (image is not null)
                portraits[slot] = new SpeakerPortraitInfo(this, slot, image);
        }
        return portraits;
    }

    private void ShiftForPair(SpeakerPosition outer, SpeakerPosition inner, float shift) =>
        Portraits.GetValueOrDefault(outer)?.ShiftRest(Portraits.GetValueOrDefault(inner) is { IsShown: true } ? shift : 0);

    private void PutNameOver(SpeakerPosition speaker)
    {
        var name = Speaker.Node;
        name.Active = true;
        Speaker.Alignment = Anchor.Top;
        // Moves the name sideways only, by the gap between the two centres: a portrait at 500 and
        // a name at 420 give a move of 80. Without a portrait the name stays where it is.
        if (Portraits.GetValueOrDefault(speaker) is { } portrait)
            name.WorldPosition += new Vector2(portrait.ImageCenterWorld.X - name.WorldRect.Center.X, 0);
    }

    private void StopTextReveal()
    {
        _textRevealTween?.Kill();
        _textRevealTween = null;
        // Lifts the limit, so the whole text shows whatever its length.
        Text.VisibleCharacters = int.MaxValue;
    }

    private void OnTextRevealed()
    {
        // The state is settled before OnTextShown is raised: listeners find IsTextRevealing false
        // and ChoicesBlock already open, which the log's scroll check relies on.
        _textRevealTween = null;
        Text.VisibleCharacters = int.MaxValue;
        ChoicesBlock.Active = _choices.Count > 0;
        OnTextShown?.Invoke();
    }
}
