/*
 * Checks the start bundle, the one-time offers and the sequential offers, each through its own
 * FaultsOf overload. The overloads yield plain messages, and Check ties these to the place of the
 * value that they were found in. Sequential offers get one general test, and stricter ones if they
 * sell endless energy.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers.OneTime;
using Korvastil.Game.Economy.Offers.Sequential;

namespace Korvastil.Tools.Checks.Economy;

/// <summary>Energy has a cap, and its two offers are what their windows expect.</summary>
public sealed class EnergyCanBeBought : IContentRule
{
    private const string Endless = EnergyManager.EndlessEnergyProductId;

    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. content.All<CurrencyBundle>().SelectMany(read => FaultsOf(read.Value).Select(read.Place.Fault)),
        .. content.All<OneTimeOffer>().SelectMany(read => FaultsOf(read.Value).Select(read.Place.Fault)),
        .. content.All<SequentialOffer>().SelectMany(read => FaultsOf(read.Value).Select(read.Place.Fault)),
    ];

    /// <summary>
    /// Other bundles are passed over. A missing energy entry reads as 0, so it fails just as an
    /// explicit 0 does.
    /// </summary>
    private static IEnumerable<string> FaultsOf(CurrencyBundle bundle)
    {
        if (bundle.Name == CurrencyBundle.StartBundlePath
            && bundle.CurrencyDictionary.GetValueOrDefault(CurrencyType.Energy) <= 0)
            yield return "The start bundle needs energy, which is also the energy cap.";
    }

    /// <summary>
    /// The tests are independent, so one offer can yield several faults.
    /// </summary>
    private static IEnumerable<string> FaultsOf(OneTimeOffer offer)
    {
        if (offer.PriceType != PriceType.RealMoney)
            yield return "A one-time offer that isn't sold for real money is paid for and grants nothing.";
        if (offer.TimeoutSeconds <= 0)
            yield return "Without a time-out its window closes as it opens.";
        if (offer.CooldownDays <= 0)
            yield return "Without a cooldown it is back as soon as it is dismissed.";
        // One empty pool is enough for a fault, even if the offer has rewards of its own.
        if (offer.Rewards.Count == 0 || offer.Pools.Any(pool => pool.Rewards is []))
            yield return "It needs a reward to show.";
    }

    private static IEnumerable<string> FaultsOf(SequentialOffer offer)
    {
        // Holds for each sequential offer, so it comes before the early exit below.
        if (offer.Steps.Any(step => step is { PriceType: PriceType.Free, PriceAmount: not 0 }))
            yield return "A step is shown as free, but its price is charged.";
        if (offer.ProductId != Endless)
            yield break;
        // Steps are compared with the constant and not just with each other, since the window
        // listens for that id alone.
        if (offer.Steps.Any(step => step.ProductId != Endless))
            yield return $"Every step must carry the product id \"{Endless}\", which is all that its window listens for.";
        // Any is false for an empty list, so having no steps needs a test of its own.
        if (offer.Steps.Count == 0 || offer.Steps.Any(step => step.Rewards.Count == 0))
            yield return "It needs steps, each with a reward to show.";
        // A loop step index of 0 or more names a step to return to, so only a negative one means
        // no loop.
        if (offer.ActivationCondition is null || offer.ActiveDurationHours <= 0 || offer.LoopStepIndex >= 0)
            yield return "It hides the other energy windows, so it needs a condition, a time limit and no loop step.";
    }
}
