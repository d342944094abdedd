/*
 * Carries a look from the game's CmpStyle asset to the plugin's StartChoice call. CmpStyle builds
 * it, turning unset colours and fonts into null, and passes no style at all when nothing is set.
 */
namespace Korvastil.Game.Privacy.Platform;

public enum ThemeMode
{
    /// <summary>
    /// CmpStyle passes this whenever one palette serves both modes, whatever theme the asset names.
    /// </summary>
    AUTO = 0,
    LIGHT = 1,
    DARK = 2,
}

/// <summary>A look in the form that the consent platform takes. What is null keeps the platform's default.</summary>
public sealed record ChoiceStyle(
    ThemeMode ThemeMode, ChoiceColor? LightModeColors, ChoiceColor? DarkModeColors, string? RegularFont, string? BoldFont);

/// <summary>Colours as "#RRGGBB".</summary>
public sealed record ChoiceColor
{
    /// <summary>
    /// A colour added here also needs a line in Palette.BuildColors, or it stays null.
    /// </summary>
    public string? GlobalBackgroundColor { get; init; }
    public string? TabBackgroundColor { get; init; }
    public string? TitleTextColor { get; init; }
    public string? BodyTextColor { get; init; }
    public string? TabTextColor { get; init; }
    public string? MenuTextColor { get; init; }
    public string? LinkTextColor { get; init; }
    public string? ButtonBackgroundColor { get; init; }
    public string? ButtonTextColor { get; init; }
    public string? ButtonDisabledBackgroundColor { get; init; }
    public string? ButtonDisabledTextColor { get; init; }
    public string? ToggleActiveColor { get; init; }
    public string? ToggleInactiveColor { get; init; }
    public string? DividerColor { get; init; }
    public string? SearchBarBackgroundColor { get; init; }
    public string? SearchBarForegroundColor { get; init; }
    public string? InfoButtonForegroundColor { get; init; }
}
