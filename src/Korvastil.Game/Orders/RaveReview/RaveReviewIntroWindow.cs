/*
 * Shows a window in its normal or super look, with the countdown of a super round. ApplyIntent
 * hooks up the button and then creates the presenter, which chooses the look and passes the
 * countdown on to the view. The window owns the presenter and disposes of it in OnDestroy.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>Announces a new round.</summary>
public sealed class RaveReviewIntroWindow : BaseWindow, IWindowWithIntent, IView
{
    private RaveReviewIntroPresenter? _presenter;

    public override string Id => "RaveReviewIntro";

    public required Node NormalVisuals { get; init; }

    public required Node SuperVisuals { get; init; }

    public required Label TimerText { get; init; }

    public required Button ContinueButton { get; init; }

    public void Initialize() => ContinueButton.Clicked += CloseWindow;

    public void ApplyIntent(IWindowIntent intent)
    {
        Initialize();
        _presenter = new RaveReviewIntroPresenter();
        _presenter.Initialize(this);
    }

    public void SetSuper(bool isSuper)
    {
        NormalVisuals.Active = !isSuper;
        SuperVisuals.Active = isSuper;
    }

    public void SetTimer(long remaining) => TimerText.Text = remaining.FormatTime(showSeconds: true);

    /// <summary>
    /// There is no presenter if the window goes before ApplyIntent has run.
    /// </summary>
    protected override void OnDestroy() => _presenter?.Dispose();
}

public sealed class RaveReviewIntroPresenter : Presenter<RaveReviewIntroWindow, Model>
{
    protected override void OnInitialize(RaveReviewIntroWindow view)
    {
        // The look is read once, so it stays as it is while the window is open.
        view.SetSuper(User.Require<RaveReviewService>().IsSuper);
        Subscriptions.Follow(RaveReviewService.SuperCountdown, view.SetTimer);
    }
}
