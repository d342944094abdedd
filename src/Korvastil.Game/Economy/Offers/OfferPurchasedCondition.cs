/*
 * Asks the offers service whether an id was bought, and fails when there is no service.
 */
using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Economy.Offers;

public sealed class OfferPurchasedCondition : ConditionNode
{
    public required string OfferId { get; init; }

    public override bool Evaluate() => User.Get<OffersService>()?.IsOfferPurchased(OfferId) ?? false;
}
