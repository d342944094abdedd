/*
 * Chooses the tip term by the first case that fits. An element on the board is judged by its state
 * first and by its config only if no state applies; the info window has just a config and starts
 * there.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge;

/// <summary>The terms of the one line that says what to do with an item.</summary>
public static class ElementTips
{
    /// <summary>
    /// A bubble is not available either, so its case must stand before the locked one. An opened
    /// generator is caught here because its config may still say NeedOpen, which would give the
    /// chest tip.
    /// </summary>
    public static string TermOf(BoardElement element) => element switch
    {
        { IsBubble: true } => "UI/ElementTip/Bubble",
        { IsAvailable: false } => "UI/ElementTip/Locked",
        GeneratorBoardElement { IsOpened: true } => "UI/ElementTip/Generator",
        _ => TermOf(element.MergeElementConfig),
    };

    public static string TermOf(MergeElementConfig item) => item switch
    {
        { Type: ElementType.VariantChest } => "UI/ElementTip/VariantChest",
        { Type: ElementType.Generator, GeneratorSettings.NeedOpen: true } => "UI/ElementTip/Chest",
        { Type: ElementType.Generator } => "UI/ElementTip/Generator",
        { Consumable.Target: ConsumableType.Splitter } => "UI/ElementTip/Splitter",
        { Consumable.Target: ConsumableType.RainbowGem } => "UI/ElementTip/RainbowGem",
        { Consumable.Target: ConsumableType.Time } => "UI/ElementTip/Time",
        { Consumable: not null } => "UI/ElementTip/Collect",
        _ when User.Require<ConfigsService>().MainBoardLevelConfig.GetNextInProgress(item) is null => "UI/ElementTip/Last",
        _ => "UI/ElementTip/Merge",
    };
}
