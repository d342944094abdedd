/*
 * Adds a countdown to the product list. Populating starts the timer under TimerKey with the
 * seconds the service says are left, and while the node is enabled ShowRemaining writes the
 * timer's value. On expiry the presenter restocks the tab and draws it again. A subclass picks its
 * own tab and timer by overriding TabType and TimerKey.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>A product list with a countdown to its next refresh.</summary>
public class BankDailyChestsContentController : BankBaseContentController
{
    private const string TIMER_NEXT_REFRESH_TERM = "Timer/Next_Refresh_In";
    private const string TIMER_NEXT_REFRESH_FALLBACK = "Next Refresh In";

    private string _nextRefreshLabel = "";

    public override BankTabType TabType => BankTabType.DailyChests;

    public required Label TimerText { get; init; }

    /// <summary>The text with its plate; hidden on a tab that never refreshes.</summary>
    public required Node Countdown { get; init; }

    protected virtual string TimerKey => BankService.DailyChestsTimerKey;

    private static TimerService Timers => User.Require<TimerService>();

    public override void PopulateContentView(Template<BankBaseItemView> itemTemplate, IReadOnlyList<StoreProduct> products)
    {
        base.PopulateContentView(itemTemplate, products);
        // Looked up on each populate, because a language change redraws the open tab.
        _nextRefreshLabel = Texts.Of(TIMER_NEXT_REFRESH_TERM, TIMER_NEXT_REFRESH_FALLBACK);
        Countdown.Active = Presenter.Refreshes(TabType);
        if (Countdown.Active)
            Timers.StartTimer(TimerKey, Presenter.GetRemainingRefreshSeconds(TabType), OnTimerExpired);
    }

    /// <summary>
    /// Selecting a tab enables its node before populating it, so the timer may not have been
    /// started yet.
    /// </summary>
    protected override void OnEnable() => Timers.GetOrCreate(TimerKey).Subscribe(ShowRemaining);

    protected override void OnDisable() => Timers.GetOrCreate(TimerKey).UnSubscribe(ShowRemaining);

    private void OnTimerExpired() => Presenter.OnTabTimerExpired(TabType);

    private void ShowRemaining(long seconds) => TimerText.Text = $"{_nextRefreshLabel} {seconds.FormatTime(showSeconds: false)}";
}
