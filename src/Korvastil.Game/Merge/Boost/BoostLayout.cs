/*
 * Builds the booster button from an icon and a number, and attaches a controller that receives
 * these same three nodes to work on.
 */
namespace Korvastil.Game.Merge.Boost;

public static class BoostLayout
{
    [NamedTemplate("Hud/Booster")]
    public static Node Create()
    {
        var icon = Kit.Icon("icons/booster-1", 128).Pinned(Anchor.Bottom, 0, 36);
        var multiplier = Kit.Number(52).Sized(110, 64).Pinned(Anchor.Bottom, 0, -4);
        var button = Kit.Button(ButtonKind.Neutral, icon, multiplier).Sized(150, 164);
        return button.With(new EnergyBoostController { ButtonItem = button, ImageItem = icon, ValueText = multiplier });
    }
}
