/*
 * Shows stars on the base panel, without the wallet counter's spend flight.
 */
namespace Korvastil.Game.Hud.Counters;

public sealed class HUDPanelItemStar : BaseHUDPanel
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.CurrencyStar;

    protected override CurrencyType CurrencyTarget => CurrencyType.Star;
}
