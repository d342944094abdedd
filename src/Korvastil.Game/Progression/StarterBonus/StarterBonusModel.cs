/*
 * Carries the tap count and an optional wrapping from StarterBonusService to the gift window.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.StarterBonus;

    public int TapsToOpen { get; init; }

    public GiftWrapping? Wrapping { get; init; }
}
