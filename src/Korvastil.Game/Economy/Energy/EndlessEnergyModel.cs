/*
 * Names the endless energy window as its target, with no data.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Energy;

public sealed class EndlessEnergyModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.EndlessEnergy;
}
