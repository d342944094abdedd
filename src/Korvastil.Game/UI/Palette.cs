/*
 * Holds the fixed colours that UI code shares, each built once from a 24-bit red, green and blue
 * value. Variants are made where they are used: Kit.Scrollbar takes Ink at 0.15 alpha for its
 * track, so a change to Ink here changes that tint too.
 */
namespace Korvastil.Game.UI;

public static class Palette
{
    public static readonly Color Paper = Color.FromRgb(0xFFF6E3);
    public static readonly Color PaperShade = Color.FromRgb(0xEBD2A2);
    public static readonly Color Wood = Color.FromRgb(0x9A5F2E);
    public static readonly Color DarkWood = Color.FromRgb(0x6B3F1F);
    public static readonly Color Ink = Color.FromRgb(0x4A2C1A);
    public static readonly Color Green = Color.FromRgb(0x4FA82E);
    public static readonly Color Teal = Color.FromRgb(0x2B8A9B);
    public static readonly Color Gold = Color.FromRgb(0xFFD54F);
    public static readonly Color Orange = Color.FromRgb(0xF5A623);
    public static readonly Color Red = Color.FromRgb(0xC22F4B);
    public static readonly Color Blue = Color.FromRgb(0x2F8FE0);
    public static readonly Color Purple = Color.FromRgb(0x7E57C2);

    /// <summary>What dims the screen behind a window.</summary>
    public static readonly Color Shadow = Color.FromRgb(0x1C0F08);
}
