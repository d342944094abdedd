/*
 * Feeds the main window with progress, claim state, look and countdown, and carries out the claim.
 * Refresh runs once at the start and again at each status message, until Claim stops it.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Orders.RaveReview;

public sealed class RaveReviewMainPresenter : Presenter<RaveReviewMainWindow, Model>
{
    private readonly RaveReviewService _raveReview = User.Require<RaveReviewService>();
    private bool _isClaimed;

    public void Claim()
    {
        // Set first, because closing or claiming may raise a status message at once, and Refresh
        // must already ignore it.
        _isClaimed = true;
        View.CloseWindow();
        _raveReview.Claim();
    }

    protected override void OnInitialize(RaveReviewMainWindow view)
    {
        Subscriptions.Listen<RaveReviewStatusChangedMessage>(CustomEventType.RaveReviewStatusChanged, _ => Refresh());
        Subscriptions.Follow(RaveReviewService.SuperCountdown, view.SetTimer);
        Refresh();
    }

    // While it fades out, the window keeps showing the round that was won.
    private void Refresh()
    {
        if (_isClaimed)
            return;
        View.SetProgress(_raveReview.CurrentProgress, _raveReview.CurrentTarget);
        View.SetClaimable(_raveReview.IsClaimable);
        View.SetSuper(_raveReview.IsSuper);
    }
}
