/*
 * Holds the widgets of the round window and the setters through which its presenter fills them.
 * ApplyIntent hooks up the buttons and then creates the presenter, whose start at once pushes
 * progress, claim state and look into the view. OnDestroy disposes of the presenter.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>The round's meter, and the button that claims it.</summary>
public sealed class RaveReviewMainWindow : BaseWindow, IWindowWithIntent, IView
{
    private RaveReviewMainPresenter? _presenter;

    public override string Id => "RaveReviewMain";

    public required FillAnimationControllerBase ProgressFill { get; init; }

    public required Label ProgressText { get; init; }

    public required Button ClaimButton { get; init; }

    /// <summary>Says what to do, in the place of the claim button.</summary>
    public required Node Hint { get; init; }

    public required Button CloseButton { get; init; }

    public required Node NormalVisuals { get; init; }

    public required Node SuperVisuals { get; init; }

    public required Node TimerObject { get; init; }

    public required Label TimerText { get; init; }

    public void Initialize()
    {
        // The lambda reads the field at the time of the click, so it can be hooked up before the
        // presenter exists.
        ClaimButton.Clicked += () => _presenter?.Claim();
        CloseButton.Clicked += CloseWindow;
    }

    public void ApplyIntent(IWindowIntent intent)
    {
        Initialize();
        _presenter = new RaveReviewMainPresenter();
        _presenter.Initialize(this);
    }

    public void SetProgress(int current, int target)
    {
        // The cast gives a fraction, so 6 of 12 snaps to 0.5. Progress beyond the target passes on
        // a value above 1.
        ProgressFill.Snap((float)current / target);
        // The invariant format keeps the digits the same in every culture.
        ProgressText.Text = FormattableString.Invariant($"{current}/{target}");
    }

    public void SetClaimable(bool isClaimable)
    {
        ClaimButton.Node.Active = isClaimable;
        Hint.Active = !isClaimable;
    }

    public void SetSuper(bool isSuper)
    {
        NormalVisuals.Active = !isSuper;
        SuperVisuals.Active = TimerObject.Active = isSuper;
    }

    public void SetTimer(long remaining) => TimerText.Text = remaining.FormatTime(showSeconds: true);

    protected override void OnDestroy() => _presenter?.Dispose();
}
