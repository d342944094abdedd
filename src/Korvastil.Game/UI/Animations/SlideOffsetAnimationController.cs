/*
 * Moves the target between its captured rest position and that position plus HiddenOffset. Hiding
 * and showing share MoveTo, which replaces the running tween, so the latest command wins. Stopping
 * snaps to the shown state.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Slides out of the way and back. Its owner calls <see cref="CaptureRest"/> once the layout is built.</summary>
public sealed class SlideOffsetAnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _tweener = new();

    public Vector2 HiddenOffset { get; init; } = new(0, -600);
    public float HideDuration { get; init; } = 0.25f;
    public float ShowDuration { get; init; } = 0.35f;
    public Ease HideEase { get; init; } = Ease.InCubic;
    public Ease ShowEase { get; init; } = Ease.OutBack;

    /// <summary>Whether the last command was a hide, however far it has got.</summary>
    public bool IsHidden { get; private set; }

    public void CaptureRest() => CaptureRestPose();

    public FrameTask HideAsync()
    {
        // Set before MoveTo, whose kill resumes those awaiting the previous move; they then
        // already see the new state.
        IsHidden = true;
        // With the default offset, a target resting at (0, 100) goes to (0, -500).
        return MoveTo(RestPosition + HiddenOffset, HideDuration, HideEase);
    }

    public FrameTask ShowAsync()
    {
        IsHidden = false;
        return MoveTo(RestPosition, ShowDuration, ShowEase);
    }

    /// <summary>
    /// Plays the show for every state; a hide has to be asked for through HideAsync.
    /// </summary>
    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => ShowAsync();

    public void SnapShown()
    {
        _tweener.Kill();
        IsHidden = false;
        Target.AnchoredPosition = RestPosition;
    }

    /// <summary>
    /// Brings back a hidden target too, rather than leaving it where the slide had got to.
    /// </summary>
    public override void Stop() => SnapShown();

    protected override void OnDestroy() => _tweener.Kill();

    private FrameTask MoveTo(Vector2 position, float duration, Ease ease)
    {
        _tweener.Kill();
        return AwaitTween(_tweener.Set(Target.TweenAnchoredPosition(position, duration).WithEase(ease)));
    }
}
