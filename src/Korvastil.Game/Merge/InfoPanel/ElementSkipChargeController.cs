using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>Counts down for a generator that is opening or has run empty, and offers to skip the wait.</summary>
public sealed class ElementSkipChargeController : ElementBaseController
{
    private static readonly CustomEventType[] GeneratorEvents =
    [
        CustomEventType.CheckGenerator, CustomEventType.OpenGenerator,
        CustomEventType.GeneratorOpened, CustomEventType.GeneratorRestored,
    ];

    private readonly Subscriptions _currentTimer = new();
    private (int Seconds, int Cost)? _shown;

    public required Label CostLabel { get; init; }

    public required Label TimerLabel { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemSkipButton;

    protected override ElementActionType ActionType => SelectedElement is GeneratorBoardElement { IsOpening: true }
        ? ElementActionType.SkipOpening
        : ElementActionType.SkipCharging;

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        foreach (var id in GeneratorEvents)
            Subscriptions.Listen<GeneratorCommonMessage>(id, OnGeneratorChanged);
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
        _currentTimer.Dispose();
    }

    private static bool IsWaiting(GeneratorBoardElement generator) =>
        generator is { IsOpening: true } or { Charging: true, AvailableToDrop: 0 };

    private static int SkipCostOf(GeneratorBoardElement generator) => generator switch
    {
        { IsOpening: false } => generator.GetSkipChargeDynamicCost(),
        { FreeOpenSkip: true } => 0,
        _ => generator.GetSkipOpenDynamicCost(),
    };

    private void InitTimer(GeneratorBoardElement generator)
    {
        _currentTimer.Dispose();
        var countdown = generator.IsOpening ? generator.RemainingTime : generator.MinDropChargeTime;
        _currentTimer.Follow(countdown, seconds => Refresh(generator, seconds));
    }

    // The countdown changes every frame, the texts about once a second.
    private void Refresh(GeneratorBoardElement generator, float remaining)
    {
        var (seconds, cost) = ((int)MathF.Max(0, remaining), SkipCostOf(generator));
        if (_shown == (seconds, cost))
            return;
        _shown = (seconds, cost);

        var left = TimeSpan.FromSeconds(seconds);
        TimerLabel.Text = left.TotalHours >= 1
            ? $"{(int)left.TotalHours}г {left.Minutes:D2}м"
            : $"{left.Minutes}м {left.Seconds:D2}с";
        CostLabel.Text = cost.ToText();
    }

    // Hiding forgets the selection, so it is the board that knows whether a generator that begins to wait is the selected one.
    private void OnGeneratorChanged(GeneratorCommonMessage message)
    {
        var (board, point) = (MergeService.RequireModel(), message.GeneratorPoint);
        if (SelectedElement is null && board.PresenterAt(point)?.GetModel().Selected == true)
            Setup(board.ElementAt(point));
        else if (SelectedElement?.LogicPosition == point)
            Setup(SelectedElement);
    }
}
