namespace Korvastil.Game.Locations.Dialogues;

/// <summary>Shows a dialogue as a log that grows by a line at a time.</summary>
public sealed class DialoguePortraitsUI : DialoguePanel
{
    private const float ScrollCheckDelay = 0.1f;
    private const float ScrollDelay = 0.01f;

    private readonly List<DialoguePortraitsLineUI> _lines = [];
    private Tween? _scrolling;

    public required Template<DialoguePortraitsLineUI> LinePrefab { get; init; }

    /// <summary>Its content takes the lines.</summary>
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Seconds in which the log scrolls to a new line.</summary>
    public float AppearTime { get; init; } = 1;

    protected override bool FadesBackgroundIn => true;

    private float ScrollPosition
    {
        get => ScrollRect.VerticalNormalizedPosition;
        set => ScrollRect.VerticalNormalizedPosition = value;
    }

    protected override void ResetLines()
    {
        _lines.Select(line => line.Node).SetActive(false);
        _scrolling?.Kill();
        ScrollPosition = 1;
    }

    protected override void ShowCurrentLine(DialogueController controller)
    {
        if (LineCount == _lines.Count)
        {
            _lines.Add(LinePrefab.Create(ScrollRect.Content));
            _lines[^1].OnChoice += OnChoice;
            _lines[^1].OnTextShown += MakeRoomForAnswers;
        }

        var line = _lines[LineCount];
        line.Node.Active = true;
        ScrollRect.Content.RebuildLayout();
        Fill(line, controller, animatePortraits: LineCount > 0, delayText: false);
        LineCount++;
        this.CallAfter(ScrollCheckDelay, ScrollIfOverflowing);
    }

    /// <summary>Answers appear once the text is typed out, which is after the line's own scroll check.</summary>
    private void MakeRoomForAnswers()
    {
        if (LineCount > 0 && _lines[LineCount - 1].ChoicesBlock.Active)
            this.CallAfter(ScrollCheckDelay, ScrollIfOverflowing);
    }

    private void ScrollIfOverflowing()
    {
        if (_lines.Take(LineCount).Sum(line => line.Node.Size.Y) <= ScrollRect.Viewport.Size.Y)
            return;
        Log.Info(FormattableString.Invariant($"Line = {LineCount}; Vertical normalized position {ScrollPosition}"));
        _scrolling?.Kill();
        _scrolling = Tween.To(this, () => ScrollPosition, value => ScrollPosition = value, 0, AppearTime).WithDelay(ScrollDelay);
    }
}
