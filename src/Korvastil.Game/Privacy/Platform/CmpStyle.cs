namespace Korvastil.Game.Privacy.Platform;

/// <summary>The colours and fonts of the consent platform's own screens.</summary>
public sealed partial class CmpStyle : Asset
{
    /// <summary>The light colours serve the dark mode too.</summary>
    public bool UseSinglePalette { get; init; } = true;

    public ThemeMode Theme { get; init; }

    public Palette? LightModeColors { get; init; } = new();

    public Palette? DarkModeColors { get; init; } = new();

    public string RegularFont { get; init; } = "";

    public string BoldFont { get; init; } = "";

    /// <summary>Null when nothing is set, which leaves the platform its own look.</summary>
    public ChoiceStyle? BuildChoiceStyle()
    {
        var style = new ChoiceStyle(
            UseSinglePalette ? ThemeMode.AUTO : Theme,
            LightModeColors?.BuildColors(),
            (UseSinglePalette ? LightModeColors : DarkModeColors)?.BuildColors(),
            RegularFont.Length > 0 ? RegularFont : null,
            BoldFont.Length > 0 ? BoldFont : null);
        return style is { LightModeColors: null, DarkModeColors: null, RegularFont: null, BoldFont: null } ? null : style;
    }
}
