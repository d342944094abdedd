namespace Korvastil.Game.Economy;

/// <summary>Amounts of several currencies, as content.</summary>
[RootAsset(StartBundlePath)]
public sealed class CurrencyBundle : Asset
{
    /// <summary>A new player's balances. Its energy is also the energy cap.</summary>
    public const string StartBundlePath = "StartBundle";

    public Dictionary<CurrencyType, int> CurrencyDictionary { get; init; } = [];

    public static implicit operator CurrencyBundleAbstract(CurrencyBundle bundle) =>
        new() { CurrencyDictionary = new(bundle.CurrencyDictionary) };

    public static implicit operator CurrencyBundle(CurrencyBundleAbstract bundle) =>
        new() { CurrencyDictionary = new(bundle.CurrencyDictionary) };
}

/// <summary>Amounts of several currencies. Converting to or from a <see cref="CurrencyBundle"/> copies them.</summary>
public sealed class CurrencyBundleAbstract
{
    public Dictionary<CurrencyType, int> CurrencyDictionary { get; init; } = [];
}
