namespace Korvastil.Game.Economy;

/// <summary>The balances as plain numbers; reached through <see cref="User.Resources"/>.</summary>
public readonly struct Resources()
{
    private readonly EconomicManager _economy = User.Require<EconomicManager>();

    /// <summary>0 for a currency that the player has never had.</summary>
    public int Get(CurrencyType currency) => _economy.GetCurrencyBalance(currency) ?? 0;

    public void Add(CurrencyType currency, int amount, string source) => _economy.Add(currency, amount, source);

    /// <inheritdoc cref="EconomicManager.Spent(CurrencyType, int, string)"/>
    public void Spent(CurrencyType currency, int amount, string source) => _economy.Spent(currency, amount, source);

    public void Set(CurrencyType currency, int value, string source) => _economy.Set(currency, value, source);

    public bool IsEnough(CurrencyType currency, int count) => _economy.IsEnough(currency, count);
}
