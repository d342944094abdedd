/*
 * Keeps one strategy object per consumable type; For takes the type from an element's consumable
 * settings and leaves the lookup to Get.
 */
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.SpecialItems;

public sealed class SpecialItemStrategyRegistry
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so no two entries may share a Type.
    /// </summary>
    private readonly Dictionary<ConsumableType, SpecialItemStrategyBase> _strategies = new SpecialItemStrategyBase[]
    {
        new SplitterStrategy(),
        new RainbowGemStrategy(),
        new CurrencyStrategy(ConsumableType.Coin, CurrencyType.Coin),
        new CurrencyStrategy(ConsumableType.Ruby, CurrencyType.Ruby),
        new CurrencyStrategy(ConsumableType.Energy, CurrencyType.Energy),
        new TimeReduceStrategy(),
        new EventDropItemStrategy(),
    }.ToDictionary(strategy => strategy.Type);

    /// <summary>
    /// Null for a type that has no entry above, so callers must check.
    /// </summary>
    public SpecialItemStrategyBase? Get(ConsumableType type) => _strategies.GetValueOrDefault(type);

    /// <summary>Null for an item that is not consumable.</summary>
    public SpecialItemStrategyBase? For(BoardElement element) =>
        element.MergeElementConfig.Consumable is { } settings ? Get(settings.Target) : null;
}
