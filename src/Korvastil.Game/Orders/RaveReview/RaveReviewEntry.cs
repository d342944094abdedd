/*
 * Drives the HUD counter for the bell currency: its count and fill against the round's target, the
 * normal or super icon, the timer and the claim badge. OnStart fetches the service before the base
 * class starts, and until then UpdateView does nothing. Values are drawn by the two render
 * overrides, while status messages go to RefreshStatus, which hides the content when no review is
 * active.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>The bell above the orders, with the round's meter.</summary>
public sealed class RaveReviewEntry : CurrencyHUDElement
{
    private RaveReviewService? _raveReview;

    /// <summary>All that is seen of it; the entry itself stays, to answer where it is.</summary>
    public required Node Content { get; init; }

    public required Image Icon { get; init; }

    public required Image SuperIcon { get; init; }

    public required Button Button { get; init; }

    public required CountAnimationController CountAnimation { get; init; }

    public required FillAnimationControllerBase ProgressFill { get; init; }

    public required Node ClaimBadge { get; init; }

    /// <summary>Holds <see cref="TimerText"/>.</summary>
    public required Node Timer { get; init; }

    public required Label TimerText { get; init; }

    public required GameAnimationControllerBase RingAnimation { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.RaveReviewEntry;

    public override Image CurrencyIcon => _raveReview is { IsSuper: true } ? SuperIcon : Icon;

    protected override CurrencyType CurrencyTarget => RaveReviewService.BELL;

    /// <summary>
    /// The fallback of 1 keeps the fill's division defined while there is no service yet.
    /// </summary>
    private int Target => _raveReview?.CurrentTarget ?? 1;

    public override void UpdateView()
    {
        if (_raveReview is null)
            return;
        base.UpdateView();
        RefreshStatus();
    }

    public FrameTask RingAsync() => RingAnimation.PlayAsync(GameAnimationState.Highlight);

    protected override void OnStart()
    {
        _raveReview = User.Require<RaveReviewService>();
        base.OnStart();
        UpdateView();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Button.Clicked += OpenMainWindow;
        // Clicked is a plain event, so its removal is registered here to run when the
        // subscriptions end.
        Subscriptions.OnEnd(() => Button.Clicked -= OpenMainWindow);
        Subscriptions.Listen<RaveReviewStatusChangedMessage>(CustomEventType.RaveReviewStatusChanged, _ => RefreshStatus());
        Subscriptions.Follow(RaveReviewService.SuperCountdown, left => TimerText.Text = left.FormatTime(showSeconds: true));
    }

    protected override void RenderInstant(int value)
    {
        // A count still running from RenderAnimated could otherwise write over the instant value.
        CountAnimation.Stop();
        SetCount(value, value);
        // The cast keeps the fraction: 3 of 8 fills 0.375, where integer division would give 0.
        ProgressFill.Snap((float)value / Target);
    }

    protected override void RenderAnimated(int start, int target)
    {
        SetCount(start, target);
        // Neither animation is awaited, so the method returns while both play.
        CountAnimation.PlayAsync().Forget();
        ProgressFill.FillToAsync((float)target / Target).Forget();
    }

    private static void OpenMainWindow() => User.Require<WindowManager>().Open(WindowType.RaveReviewMain);

    private void SetCount(int start, int value)
    {
        // The target can differ from round to round, so the suffix is set again with each value.
        CountAnimation.SetSuffix("/" + Target.ToText());
        CountAnimation.SetValue(start, value);
    }

    private void RefreshStatus()
    {
        Content.Active = _raveReview is { IsActive: true };
        // Icons, timer and badge keep their last state under the hidden content, and the next
        // refresh with an active review sets them again.
        if (_raveReview is not { IsActive: true } review)
            return;
        Icon.Node.Active = !review.IsSuper;
        SuperIcon.Node.Active = Timer.Active = review.IsSuper;
        ClaimBadge.Active = review.IsClaimable;
    }
}
