/*
 * Asks for the energy offer window by its type and carries no data.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Energy;

public sealed class EnergyOfferModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.EnergyOffer;
}
