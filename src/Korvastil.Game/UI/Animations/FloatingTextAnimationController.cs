/*
 * Shows a text on a label and drives its height, alpha and visibility from one progress value. The
 * PlayAsync overloads find the text, by first entry, by state or by term, and PlayText starts the
 * tween that calls ApplyProgress. Stop, waking and destruction all put the label back at its rest
 * position and disable it.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>A translated text that rises and fades. Its label is hidden between plays.</summary>
public sealed class FloatingTextAnimationController : GameAnimationControllerBase, IOneShotAnimation
{
    private static readonly Curve DefaultAlpha = new(new(0, 0), new(0.1f, 1), new(0.5f, 1), new(1, 0));

    private readonly TweenSlot _tween = new();
    /// <summary>
    /// Null until first use, when it is read from the label. That has to happen before the label
    /// moves, or the raised position would count as rest.
    /// </summary>
    private Vector2? _restPosition;

    public required Label Label { get; init; }

    /// <summary>The text for each state; of two entries for one state, the first counts.</summary>
    public IReadOnlyList<FloatingTextEntry> Entries { get; init; } = [];

    public float Duration { get; init; } = 0.6f;
    public float RiseHeight { get; init; } = 40;
    public Ease RiseEase { get; init; } = Ease.OutCubic;
    public Curve Alpha { get; init; } = DefaultAlpha;

    private LocalizationService LocalizationService => field ??= User.Require<LocalizationService>();

    // A composite may stop this while its node is still inactive and so has not woken.
    private Vector2 LabelRestPosition => _restPosition ??= Label.Node.AnchoredPosition;

    public FrameTask PlayAsync() => PlayEntry(Entries.FirstOrDefault());

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) =>
        PlayEntry(Entries.FirstOrDefault(entry => entry.State == state));

    public FrameTask PlayAsync(string term, IReadOnlyDictionary<string, object> parameters) =>
        PlayText(LocalizationService.Translate(term, term, parameters));

    public override void Stop()
    {
        _tween.Kill();
        Hide();
    }

    protected override void OnWake() => Hide();

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// With no matching entry the task is already complete, and a text still on show is left to
    /// run.
    /// </summary>
    private FrameTask PlayEntry(FloatingTextEntry? entry) =>
        entry is null ? FrameTask.Completed : PlayText(LocalizationService.Translate(entry.Term));

    private FrameTask PlayText(string text)
    {
        Label.Text = text;
        // The tween itself is linear because ApplyProgress shapes the progress with RiseEase and
        // Alpha; another ease here would distort both.
        return AwaitTween(_tween.Replay(() => Tween.Value(this, 0, 1, Duration, ApplyProgress).WithEase(Ease.Linear)));
    }

    private void ApplyProgress(float progress)
    {
        Label.Node.AnchoredPosition = LabelRestPosition + new Vector2(0, RiseHeight * RiseEase.Evaluate(progress));
        Label.Alpha = Alpha.Evaluate(progress);
        // The default curve ends at alpha 0, which switches the label off when the play runs out.
        // A curve that ends above 0 leaves it visible until Hide runs.
        Label.Enabled = Label.Alpha > 0;
    }

    private void Hide()
    {
        Label.Node.AnchoredPosition = LabelRestPosition;
        Label.Enabled = false;
    }
}
