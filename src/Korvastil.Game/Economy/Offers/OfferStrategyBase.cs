using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers;

/// <summary>Drives one offer: when it starts, moves on and ends.</summary>
public abstract class OfferStrategyBase
{
    private readonly Subscriptions _subscriptions = new();

    public abstract OfferEntityData EntityData { get; }

    public abstract bool IsActive { get; }

    protected static long Now => TimeService.UtcNowUnixSeconds;

    /// <summary>Runs before the save is loaded.</summary>
    public virtual void OnInitialize()
    {
    }

    public abstract void OnSavesLoad();

    /// <summary>Runs every frame, so it must not allocate.</summary>
    public abstract void Update();

    public abstract void Save();

    public virtual void OnDispose() => _subscriptions.Dispose();

    protected static long Hours(int count) => count * TimeSpan.SecondsPerHour;

    protected static long Days(int count) => count * TimeSpan.SecondsPerDay;

    protected static bool Holds(ConditionNode? condition) => User.Require<ConditionService>().IsSatisfied(condition);

    /// <summary>Does nothing, and reports nothing, when the bank would refuse.</summary>
    protected static void BuyIfPossible(IPurchasable product)
    {
        var bank = User.Require<BankService>();
        if (bank.CanPurchase(product))
            bank.TryPurchase(product);
    }

    /// <summary>Until <see cref="OnDispose"/>.</summary>
    protected void ListenForPurchases(Action<PurchaseResultMessage> handler) =>
        _subscriptions.Listen(CustomEventType.PurchaseResult, handler);

    protected virtual void TriggerStateChange() =>
        Bus.Send(CustomEventType.OfferActiveStateChanged, new OfferActiveStateMessage { Active = IsActive });
}
