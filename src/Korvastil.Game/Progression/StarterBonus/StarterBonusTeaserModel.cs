/*
 * Carries the remaining quest count, floored at zero by the service, and an optional wrapping.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusTeaserModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.StarterBonusTeaser;

    public int QuestsLeft { get; init; }

    public GiftWrapping? Wrapping { get; init; }
}
