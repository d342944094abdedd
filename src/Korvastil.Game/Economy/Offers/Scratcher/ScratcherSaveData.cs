/*
 * Holds a scratch offer's saved progress, from its last showing to its purchase.
 */
namespace Korvastil.Game.Economy.Offers.Scratcher;

public sealed class ScratcherSaveData : OfferSaveData
{
    public bool Scratched;
    public int RevealedDiscountPercent;
    public bool Purchased;
    public long LastShownUnix;
}
