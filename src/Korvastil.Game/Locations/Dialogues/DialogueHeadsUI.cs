namespace Korvastil.Game.Locations.Dialogues;

/// <summary>Shows a dialogue one line at a time, between its speakers' portraits.</summary>
public sealed class DialogueHeadsUI : DialoguePanel
{
    public required DialoguePortraitsLineUI Line { get; init; }

    protected override bool FadesBackgroundIn => Controller?.NeedShowBackground() ?? false;

    /// <summary>The first press finishes a line that is still being typed.</summary>
    public override void Next()
    {
        if (Line.IsTextRevealing)
            Line.CompleteTextReveal();
        else
            base.Next();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Line.OnChoice += OnChoice;
        Line.OnTextShown += () => Controller?.OnLineShown();
    }

    protected override void ResetLines()
    {
        Line.Node.Active = false;
        Line.Clear();
    }

    protected override void ShowCurrentLine(DialogueController controller)
    {
        var isFirst = LineCount++ == 0;
        if (isFirst)
            UIToHide.SetVisible(false);
        FillAsync(controller, isFirst).Forget();
    }

    // The portraits are placed from the view's layout, which has settled by the end of the frame.
    private async FrameTask FillAsync(DialogueController controller, bool isFirst)
    {
        Line.Node.Active = true;
        await Wait.EndOfFrame(Lifetime);
        if (!controller.IsActive)
            return;
        Fill(Line, controller, animatePortraits: true, delayText: isFirst);
        if (isFirst)
            Line.CancelScaleAnimation();
    }
}
