/*
 * Builds one strategy for each usable entry of the settings and passes the game's tick, save, load
 * and dispose calls on to all of them. Initialize has to come before Load, because Load reaches
 * only the strategies that are already in the list. Views fetch a strategy by type and product id,
 * while conditions ask about purchases and spending. The service itself saves only the set of
 * purchased ids; each strategy saves its own record.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Economy.Offers.Regular;

namespace Korvastil.Game.Economy.Offers;

/// <summary>Runs and saves the limited-time offers, each through its strategy.</summary>
public sealed class OffersService : IInitializable, ISave, ITickable, IDisposable
{
    private const string PurchasedKey = "offers_purchased";

    private readonly List<OfferStrategyBase> _strategies = [];
    private HashSet<string> _purchasedOfferIds = [];

    public void Initialize() => Initialize(User.Require<ConfigsService>().OffersSettings);

    /// <summary>
    /// Takes the settings directly, so it does not need the configs service.
    /// </summary>
    public void Initialize(OffersSettings settings)
    {
        CreateStrategies(settings);
        foreach (var strategy in _strategies)
            strategy.OnInitialize();
    }

    public void Tick()
    {
        // An Update must not lead to Initialize or Dispose of this service: changing the list
        // during the loop throws.
        foreach (var strategy in _strategies)
            strategy.Update();
    }

    /// <summary>The step that a regular offer is showing answers for itself.</summary>
    public bool IsOfferPurchased(string offerId)
    {
        foreach (var strategy in _strategies)
        {
            // A matching step decides the answer even when it is not purchased; the saved set is
            // consulted only if no active regular offer shows this id.
            if (strategy is RegularOfferStrategy { IsActive: true } regular && regular.CurrentStep?.StepId == offerId)
                return regular.IsCurrentStepPurchased;
        }
        return _purchasedOfferIds.Contains(offerId);
    }

    /// <summary>Of the first active regular offer; 0 without one.</summary>
    public float GetAccumulatedNonOfferSpendUSD()
    {
        foreach (var strategy in _strategies)
        {
            if (strategy is RegularOfferStrategy { IsActive: true } regular)
                return regular.GetAccumulatedNonOfferSpendUSD();
        }
        return 0;
    }

    /// <summary>
    /// With several strategies of the type, the first in settings order wins; the overload with a
    /// product id tells them apart.
    /// </summary>
    public bool TryGetStrategy<T>([NotNullWhen(true)] out T? strategy) where T : OfferStrategyBase =>
        (strategy = _strategies.OfType<T>().FirstOrDefault()) is not null;

    public bool TryGetStrategy<T>(string productId, [NotNullWhen(true)] out T? strategy) where T : OfferStrategyBase
    {
        // Both type and id must match, so an id that belongs to another kind of offer gives false.
        strategy = _strategies.OfType<T>().FirstOrDefault(offer => offer.EntityData.OfferProductConfig?.ProductId == productId);
        return strategy is not null;
    }

    /// <summary>For a view that is only ever opened for this offer.</summary>
    public T RequireStrategy<T>(string productId) where T : OfferStrategyBase => TryGetStrategy<T>(productId, out var strategy)
        ? strategy
        : throw new InvalidOperationException($"There is no {typeof(T).Name} for '{productId}'.");

    /// <summary>
    /// Resets only the service's own set; the strategies keep their records.
    /// </summary>
    public void SetupDefaults() => _purchasedOfferIds = [];

    public void Save()
    {
        User.Require<SaveManager>().SetValue(PurchasedKey, _purchasedOfferIds);
        // A strategy whose record was never loaded writes nothing, so saving early does not
        // replace its stored progress with defaults.
        foreach (var strategy in _strategies)
            strategy.Save();
    }

    public void Load()
    {
        // A save without this key gives an empty set.
        _purchasedOfferIds = User.Require<SaveManager>().GetValue<HashSet<string>>(PurchasedKey) ?? [];
        foreach (var strategy in _strategies)
            strategy.OnSavesLoad();
    }

    public void Dispose()
    {
        foreach (var strategy in _strategies)
            strategy.OnDispose();
        // After this, ticks and saves reach no strategy and lookups find none.
        _strategies.Clear();
    }

    private void CreateStrategies(OffersSettings settings)
    {
        _strategies.Clear();
        // OfType removes the nulls that the factory returns for entries without a known offer, and
        // keeps the settings order.
        _strategies.AddRange(settings.OfferEntities.Select(OfferStrategyFactory.Create).OfType<OfferStrategyBase>());
    }
}
