/*
 * Maps each popup type to the strategy that builds it, starting with the three registered in the
 * constructor.
 */
namespace Korvastil.Game.UI.Popups.Strategies;

public sealed class PopupStrategyRegistry
{
    private readonly Dictionary<PopupType, IPopupStrategy> _strategies = [];

    public PopupStrategyRegistry()
    {
        Register(new TextPopupStrategy());
        Register(new IconTextPopupStrategy());
        Register(new IconTextListPopupStrategy());
    }

    /// <summary>Takes the place of an earlier one of the same type.</summary>
    public void Register(IPopupStrategy strategy) => _strategies[strategy.Type] = strategy;

    /// <summary>
    /// Null for a type without a strategy, which PopupService.Show turns into an exception.
    /// </summary>
    public IPopupStrategy? Get(PopupType type) => _strategies.GetValueOrDefault(type);
}
