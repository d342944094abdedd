namespace Korvastil.Game.Merge;

/// <summary>The sunken square in which the board's windows show an item.</summary>
public static class ItemSlot
{
    public const string Plain = "kit/inset";
    public const string Lit = "kit/inset-ready";

    public static Image Create(float side, out Image icon, string art = Plain) =>
        Kit.Plate(art).Sized(side).Holding(Kit.Icon(null, side * 0.86f).As(out icon));
}
