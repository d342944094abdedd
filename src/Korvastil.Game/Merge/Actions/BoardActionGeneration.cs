/*
 * Runs the generators on the merge board. A click uses a generator that is open, starts opening a
 * closed one, or reports it as busy, while action messages open it or skip a wait for a price.
 * Using one checks energy, then a free cell, then the generator's stock, and the first that fails
 * ends the attempt with a purchase window or a notice. Board.OpeningGenerator holds the one
 * generator that is opening: OpenGenerator sets it and SkipGeneratorOpening clears it.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Haptics;

namespace Korvastil.Game.Merge.Actions;

/// <summary>Opens generators, takes items out of them for energy, and skips their timers for a price.</summary>
public sealed class BoardActionGeneration : BoardActionBase
{
    private const string SkipTimerTypeEmerald = "emerald";

    private readonly Resources _resources = User.Resources;
    private readonly EnergyManager _energyManager = User.Require<EnergyManager>();

    public BoardActionGeneration() =>
        Subscriptions.Listen<MergeElementActionMessage>(CustomEventType.ChangeElementAction, OnElementAction);

    private static EventRetentionLogic? RetentionLogic => User.TryGet<EventRetentionLogic>(out var logic) ? logic : null;

    /// <summary>
    /// Looked up anew for the current multiplier. Null means that no entry matches: drops keep
    /// their level and fish plates use their own DropCount.
    /// </summary>
    private EnergyBoosterParams? Booster => Configs.EnergyBoostersConfig.Find(_energyManager.EnergyBoostMultiplier);

    public override bool ProcessClick(BoardCellView cell)
    {
        if (!TryGetClickedElement(cell, ElementType.Generator, out GeneratorBoardElement? generator))
            return false;
        if (generator.IsLocked || generator.IsBubble)
            return false;

        // With NeedOpen unset a generator is usable at once. IsOpening is tested before
        // OpenGenerator, so a second tap gives a notice and doesn't restart the timer.
        if (!generator.Settings.NeedOpen || generator.IsOpened)
            UseGenerator(generator);
        else if (generator.IsOpening)
            SendBusy(generator, GameAnimationState.OpeningTap);
        else
            OpenGenerator(generator);
        return true;
    }

    private static void SendBusy(GeneratorBoardElement generator, GameAnimationState state) =>
        Bus.Send(CustomEventType.GeneratorBusy,
            new GeneratorBusyMessage { GeneratorPoint = generator.LogicPosition, State = state });

    private void OnElementAction(MergeElementActionMessage message)
    {
        if (message.Element is not GeneratorBoardElement { IsBubble: false } generator)
            return;
        switch (message.ActionType)
        {
            case ElementActionType.Open:
                OpenGenerator(generator);
                break;
            case ElementActionType.SkipOpening:
                SkipGeneratorOpening(generator);
                break;
            case ElementActionType.SkipCharging:
                SkipGeneratorCharging(generator);
                break;
        }
    }

    private void UseGenerator(GeneratorBoardElement generator)
    {
        var cost = _energyManager.GetEnergyCost(generator.Settings.EnergyCost);
        if (!_resources.IsEnough(CurrencyType.Energy, cost))
        {
            Windows.Open(_energyManager.GetEnergyPurchaseIntent(EnergyBuySource.Generator));
        }
        else if (MergeService.GetFreeCell() is { } freeCell)
        {
            TryGenerateElement(generator, freeCell, cost);
        }
        else
        {
            SendBoardFull();
            SendBusy(generator, GameAnimationState.BoardFull);
            Analytics.Send(new AnalyticsEventBoardFull(BoardFullTypeAuto));
        }
    }

    private void TryGenerateElement(GeneratorBoardElement generator, GridPoint freeCell, int cost)
    {
        // Stock is tested first, so an empty generator isn't asked for a candidate. Leaving here
        // costs no energy, as the spending comes after the drop.
        if (generator.AvailableToDrop <= 0 || generator.GetCandidateToGenerate()?.Element is not { } rolled)
        {
            SendBusy(generator, GameAnimationState.Charging);
            return;
        }

        // The first item of a retention line wins over the roll and the boost. Otherwise the boost
        // applies if the drop costs energy; a free one stays as rolled.
        var item = GetRetentionLineFirstDrop(rolled) ?? (cost != 0 ? GetBoostedGeneratedElement(rolled) : rolled);
        var element = BoardElementsFactory.CreateBoardElement(item, freeCell);
        MergeService.DiscoverElement(item);
        RetentionLogic?.NotifyItemGenerated(item);

        // TryGenerate runs before the limit is judged. If it returns false or the limit is
        // reached, the generator is removed, but the item already made is still paid for and sent
        // out from its position.
        if (generator.TryGenerate() && !HasReachedDropLimit(generator))
            generator.TellOf(CustomEventType.CheckGenerator);
        else
            BoardRequests.Remove(generator.LogicPosition);

        _resources.Spent(CurrencyType.Energy, cost, ResourceConstants.GENERATION);
        SendCreateElement(element, generator.LogicPosition, freeCell);
        SendHaptic(HapticConfig.CreateElement);
        Analytics.Send(new AnalyticsEventGeneration(
            generator.ID, item.ID, BoardTypeName, _energyManager.EnergyBoostMultiplier, OrderLevelOf(element)));
    }

    /// <summary>
    /// Applies to fish plates alone. With a limit of 10, a DroppedElements of 9 keeps the plate and
    /// 10 removes it. The booster's FishPlateMaxDrops goes before DropCount.
    /// </summary>
    private bool HasReachedDropLimit(GeneratorBoardElement generator) =>
        generator.Settings.BehaviourType == GeneratorBehaviourType.FishPlate
        && generator.DroppedElements >= (Booster?.FishPlateMaxDrops ?? generator.Settings.DropCount);

    // A lucky or boosted first drop would skip the beginning of the event's line.
    private MergeElementConfig? GetRetentionLineFirstDrop(MergeElementConfig rolled) =>
        Configs.MainBoardLevelConfig.GetMergeProgressByElement(rolled) is { ProgressChain: [var first, ..] } chain
        && RetentionLogic?.IsTargetLine(chain.ID) == true
        && !MergeService.IsProgressChainUnlocked(chain)
            ? first
            : null;

    private MergeElementConfig GetBoostedGeneratedElement(MergeElementConfig rolled)
    {
        var chain = Configs.MainBoardLevelConfig.GetMergeProgressByElement(rolled);
        if (Booster is not { ItemLevelBoost: not 0 and var boost } || chain?.LevelOf(rolled) is not { } level)
            return rolled;
        // Levels count from FIRST_ITEM_LEVEL, indexes from 0, and the cap keeps the boost inside
        // the chain. If the first level is 1, level 7 with boost 2 in a chain of 8 gives min(9, 8)
        // - 1 = 7, the last index.
        return chain.ProgressChain[Math.Min(level + boost, chain.ProgressChain.Count) - MergeLevelConfig.FIRST_ITEM_LEVEL];
    }

    private void OpenGenerator(GeneratorBoardElement generator)
    {
        // While one generator is opening, a request to open another is dropped without a notice.
        if (Board.OpeningGenerator is not null)
            return;
        generator.StartOpening();
        Board.OpeningGenerator = generator;
        generator.TellOf(CustomEventType.OpenGenerator);
    }

    private void SkipGeneratorOpening(GeneratorBoardElement generator)
    {
        // FreeOpenSkip is tested first, so a free skip doesn't reach TryPay and nothing is spent.
        if (!generator.FreeOpenSkip && !TryPay(generator.Settings.SkipOpenCostSettings, generator.GetSkipOpenDynamicCost()))
            return;

        // Read before FinishOpening, because the report needs the time that was still left.
        var skipped = generator.RemainingTime.Value;
        generator.FinishOpening();
        Board.OpeningGenerator = null;
        generator.TellOf(CustomEventType.GeneratorOpened);
        ReportSkip(generator, skipped);
    }

    private void SkipGeneratorCharging(GeneratorBoardElement generator)
    {
        if (!TryPay(generator.Settings.SkipChargeCostSettings, generator.GetSkipChargeDynamicCost()))
            return;

        var skipped = generator.MinDropChargeTime.Value;
        generator.SkipCharging();
        generator.TellOf(CustomEventType.GeneratorRestored);
        generator.TellOf(CustomEventType.CheckGenerator);
        ReportSkip(generator, skipped);
    }

    /// <summary>
    /// Takes just the currency from fullPrice; the sum is the dynamic cost that the caller passes.
    /// False means that nothing was spent, and the caller must leave the timer alone.
    /// </summary>
    private bool TryPay(CurrencySettings fullPrice, int amount)
    {
        if (!EnsureFunds(fullPrice.CurrencyType, amount))
            return false;
        _resources.Spent(fullPrice.CurrencyType, amount, ResourceConstants.UNKNOWN);
        return true;
    }

    private void ReportSkip(GeneratorBoardElement generator, float skipped)
    {
        SendBusy(generator, GameAnimationState.TimerSkip);
        Analytics.Send(new AnalyticsEventSkipTimer(generator.ID, SkipTimerTypeEmerald, skipped, 0));
    }
}
