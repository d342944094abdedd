/*
 * Keeps one whole-number balance per currency. Add, Spent and Set all end in Change, which stores
 * the balance, reports it to analytics and then sends ChangeCurrency. Load replaces the whole
 * table without those messages and sends one EconomyLoaded instead. A currency that was never
 * touched has a null balance, which is not the same as 0.
 */
using System.Globalization;
using Korvastil.Game.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Economy;

/// <summary>
/// Owns the balances, and announces every change on the bus and to analytics with its source (see
/// <see cref="ResourceConstants"/>). It knows no cap and no floor.
/// </summary>
public sealed class EconomicManager : ISave, IDisposable
{
    private const string SaveKey = "economic";

    private Dictionary<CurrencyType, int> _currencieDictionarys = [];

    public int? GetCurrencyBalance(CurrencyType currency) =>
        _currencieDictionarys.TryGetValue(currency, out var balance) ? balance : null;

    /// <summary>
    /// A missing balance is null and compares as false, so an unknown currency is enough only for a
    /// count of zero or less.
    /// </summary>
    public bool IsEnough(CurrencyType currency, int count) => count <= 0 || GetCurrencyBalance(currency) >= count;

    public bool IsEnough(CurrencyBundleAbstract bundle) =>
        bundle.CurrencyDictionary.All(entry => IsEnough(entry.Key, entry.Value));

    public void Add(CurrencyType currency, int value, string source) =>
        Change(currency, _currencieDictionarys.GetValueOrDefault(currency) + value, value, source);

    /// <summary>
    /// Each entry is a change of its own, so listeners run between entries and can see the bundle
    /// half applied.
    /// </summary>
    public void Add(CurrencyBundleAbstract bundle, string source)
    {
        foreach (var (currency, value) in bundle.CurrencyDictionary)
            Add(currency, value, source);
    }

    /// <summary>Never refuses: ask <c>IsEnough</c> first if the balance must not go below zero.</summary>
    public void Spent(CurrencyType currency, int value, string source) => Add(currency, -value, source);

    public void Spent(CurrencyBundleAbstract bundle, string source)
    {
        foreach (var (currency, value) in bundle.CurrencyDictionary)
            Spent(currency, value, source);
    }

    /// <summary>
    /// An equal balance is passed over in silence. Going from 30 to 25 reports a delta of -5.
    /// Setting a missing currency to 0 still stores and announces it, but the delta of 0 sends
    /// nothing to analytics.
    /// </summary>
    public void Set(CurrencyType currency, int value, string source)
    {
        var old = GetCurrencyBalance(currency);
        if (old != value)
            Change(currency, value, value - (old ?? 0), source);
    }

    /// <summary>
    /// The start amounts are added to whatever the table holds, so this expects an empty one.
    /// </summary>
    public void SetupDefaults() => Add(User.Require<SaveManager>().StartCurrencyBundle, ResourceConstants.INITIAL);

    public void Save() => User.Require<SaveManager>().SetValue(SaveKey, _currencieDictionarys);

    public void Load()
    {
        // The table is replaced before the message, because EnergyManager works out its catch-up
        // from the balance as soon as it hears it.
        _currencieDictionarys = ReadBalances(User.Require<SaveManager>().GetValue<JObject>(SaveKey));
        Bus.Send(CustomEventType.EconomyLoaded);
    }

    public void Dispose()
    {
    }

    // One entry that this version can't read, such as a currency that is no longer known, must not cost the player the rest.
    private static Dictionary<CurrencyType, int> ReadBalances(JObject? record)
    {
        var balances = new Dictionary<CurrencyType, int>();
        foreach (var (name, value) in record ?? [])
        {
            // A numeric name counts too: "20" is read as Ruby. If both forms occur, the later
            // entry wins.
            if (CurrencyNames.TryParse(name, out var currency) && ReadBalance(value) is { } balance)
                balances[currency] = balance;
            else
                Log.Warning($"EconomicManager: the saved balance '{name}': {value?.ToString(Formatting.None)} is dropped.");
        }
        return balances;
    }

    // The key-value store gives every number back as a text.
    private static int? ReadBalance(JToken? value)
    {
        // The pattern keeps out integers too big for a long, and the range check drops one such as
        // 3000000000 instead of letting it wrap.
        if (value is JValue { Type: JTokenType.Integer, Value: int or long } number)
            return (long)number is var whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null;
        return value is JValue { Type: JTokenType.String, Value: string text }
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
    }

    private static void Report(CurrencyType currency, int delta, int balance, string source)
    {
        // Analytics gets the lowercase name and a positive amount: a delta of -5 rubies is "ruby",
        // spent 5.
        var type = currency.ToString().ToLowerInvariant();
        if (delta < 0)
            AnalyticsService.TrySend(new AnalyticsEventResourceSpent(type, -delta, source, balance));
        else if (delta > 0)
            AnalyticsService.TrySend(new AnalyticsEventResourceGet(type, delta, source, balance));
    }

    private void Change(CurrencyType currency, int balance, int delta, string source)
    {
        // Stored before anything is announced, so that a listener reading the balance back gets
        // the new one.
        _currencieDictionarys[currency] = balance;
        Report(currency, delta, balance, source);
        Bus.Send(CustomEventType.ChangeCurrency, new CurrencyMessageData { Currency = currency, Count = balance });
    }
}
