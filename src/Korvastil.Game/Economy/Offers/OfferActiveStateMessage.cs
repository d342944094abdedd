/*
 * Tells listeners whether an offer is now active, without naming the offer.
 */
namespace Korvastil.Game.Economy.Offers;

public sealed class OfferActiveStateMessage
{
    public bool Active { get; init; }
}
