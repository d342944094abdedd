/*
 * Maps currencies to their icons; GetIcon gives null for a currency without an entry.
 */
namespace Korvastil.Game.Economy;

public sealed class CurrencyInfo : Asset
{
    public IReadOnlyDictionary<CurrencyType, Info> Infos { get; init; } = new Dictionary<CurrencyType, Info>();

    public Sprite? GetIcon(CurrencyType currency) => Infos.GetValueOrDefault(currency)?.Icon;

    public sealed record Info(Sprite Icon);
}
