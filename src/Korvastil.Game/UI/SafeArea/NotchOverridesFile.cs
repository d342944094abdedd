using Newtonsoft.Json;

namespace Korvastil.Game.UI.SafeArea;

/// <summary>Insets for the devices whose own report of their safe area is wrong. The first entry that fits is used.</summary>
[RootAsset(Path)]
public sealed record NotchOverridesFile(IReadOnlyList<NotchOverrideEntry?>? Devices)
{
    public const string Path = "SafeAreaNotchOverrides";

    /// <summary>Null when the file is missing or broken, or doesn't list the model.</summary>
    public static NotchOverrideEntry? FindMatchingOverride(string deviceModel)
    {
        try
        {
            var file = SaveJson.Deserialize<NotchOverridesFile>(Assets.FindText(Path) ?? "");
            return file?.Devices?.FirstOrDefault(entry => entry?.Matches(deviceModel) == true);
        }
        catch (JsonException failure)
        {
            Log.Warning("[SafeAreaInfo] Failed to parse SafeAreaNotchOverrides.json: " + failure.Message);
            return null;
        }
    }
}

/// <param name="Match">Parts of a model's name, in any case.</param>
public sealed record NotchOverrideEntry(
    IReadOnlyList<string?>? Match,
    NotchInsetFractions? Portrait,
    NotchInsetFractions? PortraitUpsideDown,
    NotchInsetFractions? LandscapeLeft,
    NotchInsetFractions? LandscapeRight)
{
    public bool Matches(string deviceModel) =>
        Match?.Any(part => !string.IsNullOrEmpty(part) && deviceModel.Contains(part, StringComparison.OrdinalIgnoreCase)) == true;

    public NotchInsetFractions? FractionsFor(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => Portrait,
        ScreenOrientation.PortraitUpsideDown => PortraitUpsideDown,
        ScreenOrientation.LandscapeLeft => LandscapeLeft,
        ScreenOrientation.LandscapeRight => LandscapeRight,
        _ => null,
    };
}

/// <summary>Left and right are fractions of the screen's width, top and bottom of its height.</summary>
public sealed record NotchInsetFractions(float Left, float Top, float Right, float Bottom);
