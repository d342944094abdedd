/*
 * Holds one mode's colours as the asset stores them and converts them to the strings the platform
 * takes. BuildColors runs each colour through Hex, which turns an unset one into null, then drops
 * the whole set if nothing is left. CmpStyle.BuildChoiceStyle calls it for the light and the dark
 * mode, and relies on that null to tell whether any style was set.
 */
namespace Korvastil.Game.Privacy.Platform;

public sealed partial class CmpStyle
{
    /// <summary>A colour that is left transparent is not set.</summary>
    public sealed class Palette
    {
        public Color GlobalBackgroundColor { get; init; }
        public Color TabBackgroundColor { get; init; }
        public Color TitleTextColor { get; init; }
        public Color BodyTextColor { get; init; }
        public Color TabTextColor { get; init; }
        public Color MenuTextColor { get; init; }
        public Color LinkTextColor { get; init; }
        public Color ButtonBackgroundColor { get; init; }
        public Color ButtonTextColor { get; init; }
        public Color ButtonDisabledBackgroundColor { get; init; }
        public Color ButtonDisabledTextColor { get; init; }
        public Color ToggleActiveColor { get; init; }
        public Color ToggleInactiveColor { get; init; }
        public Color DividerColor { get; init; }
        public Color SearchBarBackgroundColor { get; init; }
        public Color SearchBarForegroundColor { get; init; }
        public Color InfoButtonForegroundColor { get; init; }

        /// <summary>Null when no colour is set.</summary>
        public ChoiceColor? BuildColors()
        {
            // Each property must be copied by hand; one left out would silently keep the
            // platform's default.
            var colors = new ChoiceColor
            {
                GlobalBackgroundColor = Hex(GlobalBackgroundColor),
                TabBackgroundColor = Hex(TabBackgroundColor),
                TitleTextColor = Hex(TitleTextColor),
                BodyTextColor = Hex(BodyTextColor),
                TabTextColor = Hex(TabTextColor),
                MenuTextColor = Hex(MenuTextColor),
                LinkTextColor = Hex(LinkTextColor),
                ButtonBackgroundColor = Hex(ButtonBackgroundColor),
                ButtonTextColor = Hex(ButtonTextColor),
                ButtonDisabledBackgroundColor = Hex(ButtonDisabledBackgroundColor),
                ButtonDisabledTextColor = Hex(ButtonDisabledTextColor),
                ToggleActiveColor = Hex(ToggleActiveColor),
                ToggleInactiveColor = Hex(ToggleInactiveColor),
                DividerColor = Hex(DividerColor),
                SearchBarBackgroundColor = Hex(SearchBarBackgroundColor),
                SearchBarForegroundColor = Hex(SearchBarForegroundColor),
                InfoButtonForegroundColor = Hex(InfoButtonForegroundColor),
            };
            // Records compare by value, so this is true exactly when all the strings are null. One
            // colour set, say TitleTextColor, is enough to return the object with the others null.
            return colors == new ChoiceColor() ? null : colors;
        }

        /// <summary>
        /// Alpha alone decides: a colour with zero alpha is unset even if its red, green or blue
        /// isn't zero.
        /// </summary>
        private static string? Hex(Color color) => color.A > 0 ? "#" + color.ToHex() : null;
    }
}
