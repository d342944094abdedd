/*
 * Shows the time left and the skip price while the selected generator waits. OnSetup accepts only
 * a waiting generator and has InitTimer follow its countdown, which feeds Refresh. _currentTimer
 * holds that one subscription, and Clear ends it when the button hides. Generator events run Setup
 * again, so the button appears, changes countdown or hides as the wait begins, changes or ends.
 */
using System.Globalization;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>Counts down for a generator that is opening or has run empty, and offers to skip the wait.</summary>
public sealed class ElementSkipChargeController : ElementBaseController
{
    // Formats with the hours and minutes, or the minutes and seconds, left.
    private const string HOURS_LEFT_TERM = "UI/InfoPanel/HoursLeft";
    private const string MINUTES_LEFT_TERM = "UI/InfoPanel/MinutesLeft";
    /// <summary>
    /// D2 pads the second number to two digits, as in 1h 05m. A translated format receives the same
    /// two arguments.
    /// </summary>
    private const string HOURS_LEFT_FALLBACK = "{0}h {1:D2}m";
    private const string MINUTES_LEFT_FALLBACK = "{0}m {1:D2}s";

    private static readonly CustomEventType[] GeneratorEvents =
    [
        CustomEventType.CheckGenerator, CustomEventType.OpenGenerator,
        CustomEventType.GeneratorOpened, CustomEventType.GeneratorRestored,
    ];

    private readonly Subscriptions _currentTimer = new();
    /// <summary>
    /// The numbers behind the current texts; null makes the next Refresh write them. It may outlive
    /// a change of generator, because the texts depend on nothing but these numbers and the
    /// language.
    /// </summary>
    private (int Seconds, int Cost)? _shown;

    public required Label CostLabel { get; init; }

    public required Label TimerLabel { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemSkipButton;

    /// <summary>
    /// Worked out at the click, so it follows the generator's state at that moment and not the one
    /// at setup.
    /// </summary>
    protected override ElementActionType ActionType => SelectedElement is GeneratorBoardElement { IsOpening: true }
        ? ElementActionType.SkipOpening
        : ElementActionType.SkipCharging;

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        foreach (var id in GeneratorEvents)
            Subscriptions.Listen<GeneratorCommonMessage>(id, OnGeneratorChanged);
        Subscriptions.Listen(CustomEventType.LanguageChanged, OnLanguageChanged);
    }

    protected override bool OnSetup(BoardElement element)
    {
        if (element is not GeneratorBoardElement generator || !IsWaiting(generator))
            return false;
        InitTimer(generator);
        return true;
    }

    protected override void Clear()
    {
        base.Clear();
        // Without this the countdown would go on updating a hidden button.
        _currentTimer.Dispose();
    }

    /// <summary>
    /// Opening always counts as waiting, but charging only when nothing is left to drop: a
    /// generator that charges with 1 item available gets no button.
    /// </summary>
    private static bool IsWaiting(GeneratorBoardElement generator) =>
        generator is { IsOpening: true } or { Charging: true, AvailableToDrop: 0 };

    /// <summary>
    /// Charging is matched first, so FreeOpenSkip makes only the opening free.
    /// </summary>
    private static int SkipCostOf(GeneratorBoardElement generator) => generator switch
    {
        { IsOpening: false } => generator.GetSkipChargeDynamicCost(),
        { FreeOpenSkip: true } => 0,
        _ => generator.GetSkipOpenDynamicCost(),
    };

    private void InitTimer(GeneratorBoardElement generator)
    {
        // The same object follows the new countdown below, so Dispose has to leave it usable.
        _currentTimer.Dispose();
        // Chosen by IsOpening, as ActionType and SkipCostOf are, so that the time, price and
        // action belong to the same wait.
        var countdown = generator.IsOpening ? generator.RemainingTime : generator.MinDropChargeTime;
        _currentTimer.Follow(countdown, seconds => Refresh(generator, seconds));
    }

    // The countdown changes every frame, the texts about once a second.
    private void Refresh(GeneratorBoardElement generator, float remaining)
    {
        // The fraction is cut off and negatives become 0, so 59.9 shows as 59 seconds. The cost is
        // compared as well, since it can change within a second.
        var (seconds, cost) = ((int)MathF.Max(0, remaining), SkipCostOf(generator));
        if (_shown == (seconds, cost))
            return;
        _shown = (seconds, cost);

        var left = TimeSpan.FromSeconds(seconds);
        // Whole TotalHours are used because Hours would wrap at 24: 90061 seconds reads 25h 01m,
        // and 754 seconds reads 12m 34s.
        TimerLabel.Text = left.TotalHours >= 1
            ? Format(HOURS_LEFT_TERM, HOURS_LEFT_FALLBACK, (int)left.TotalHours, left.Minutes)
            : Format(MINUTES_LEFT_TERM, MINUTES_LEFT_FALLBACK, left.Minutes, left.Seconds);
        CostLabel.Text = cost.ToText();
    }

    private static string Format(string term, string fallback, int whole, int part) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Of(term, fallback), whole, part);

    // A countdown that stands still would keep the old language until it moved.
    private void OnLanguageChanged()
    {
        // The seconds and cost may be unchanged, in which case Refresh would return early and keep
        // the old texts.
        _shown = null;
        if (SelectedElement is { } element)
            Setup(element);
    }

    // Hiding forgets the selection, so it is the board that knows whether a generator that begins to wait is the selected one.
    private void OnGeneratorChanged(GeneratorCommonMessage message)
    {
        var (board, point) = (MergeService.RequireModel(), message.GeneratorPoint);
        // The first branch picks up a selected generator that this button had refused. The second
        // sets up the current one again, which hides the button if the wait is over. Events from
        // other cells are ignored.
        if (SelectedElement is null && board.PresenterAt(point)?.GetModel().Selected == true)
            Setup(board.ElementAt(point));
        else if (SelectedElement?.LogicPosition == point)
            Setup(SelectedElement);
    }
}
