/*
 * Connects the bank window to its presenter and reports opening and closing to analytics.
 * ApplyIntent must come before ShowAsync, as it builds the presenter and stores the reason that
 * the open event needs. Closing by button is possible only once the show animation has ended.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Bank;

public sealed class BankWindow : BaseWindow, IView, IWindowWithIntent
{
    private const string ANALYTICS_ID = "Shop";

    private BankPresenter? _presenter;
    private string? _openReason;
    private bool _canClose;
    /// <summary>
    /// True between a sent open event and its close event, which keeps the two paired.
    /// </summary>
    private bool _owesCloseEvent;

    public override string Id => "Bank";

    public required Button CloseButton { get; init; }

    public required Node TabsContainer { get; init; }

    public required Node ContentContainer { get; init; }

    public void Initialize()
    {
        _presenter = new BankPresenter();
        CloseButton.Clicked += OnCloseClicked;
    }

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not BankModel model)
            return;
        Initialize();
        _presenter?.Initialize(this, model);
        _openReason = model.OpenReason;
    }

    public override async FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        await base.ShowAsync(animation);
        _canClose = true;
        // The window may have been destroyed during the animation, and then no open event is sent.
        if (string.IsNullOrEmpty(_openReason) || !this.Exists())
            return;
        AnalyticsEventWindowShow.Send(ANALYTICS_ID, _openReason);
        _owesCloseEvent = true;
    }

    protected override void OnDestroy()
    {
        // Sends nothing after a manual close, which has already cleared the debt.
        ReportClose(AnalyticsEventWindowClose.REASON_AUTO);
        _presenter?.Dispose();
    }

    private void OnCloseClicked()
    {
        if (!_canClose)
            return;
        // Blocks a second click while the window is closing.
        _canClose = false;
        ReportClose(AnalyticsEventWindowClose.REASON_MANUAL);
        CloseWindow();
    }

    private void ReportClose(string reason)
    {
        if (_owesCloseEvent)
            AnalyticsEventWindowClose.Send(ANALYTICS_ID, reason);
        _owesCloseEvent = false;
    }
}
