/*
 * Lists the offers that OffersService turns into strategies, along with the template for a tab
 * button.
 */
using Korvastil.Game.Economy.Bank;

namespace Korvastil.Game.Economy.Offers;

public sealed class OffersSettings : Asset
{
    public Template<BankTabButtonView>? TabButtonPrefab { get; init; }

    /// <summary>The offers update in this order.</summary>
    public IReadOnlyList<OfferEntityData> OfferEntities { get; init; } = [];
}
