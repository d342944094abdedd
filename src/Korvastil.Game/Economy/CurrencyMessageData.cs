/*
 * Carries a changed balance to ChangeCurrency listeners, which may correct Count for later ones.
 */
namespace Korvastil.Game.Economy;

public sealed class CurrencyMessageData
{
    public CurrencyType Currency { get; init; }

    /// <summary>The new balance.</summary>
    public int Count { get; set; }
}
