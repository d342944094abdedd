/*
 * Keeps when the cooldown began and which pool is showing.
 */
namespace Korvastil.Game.Economy.Offers.OneTime;

public sealed class OneTimeSaveData : OfferSaveData
{
    /// <summary>The last dismissal.</summary>
    public long LastShownUnix;

    /// <summary>
    /// Null after a dismissal, or when no pool applied.
    /// </summary>
    public string? ActivePoolId;
}
