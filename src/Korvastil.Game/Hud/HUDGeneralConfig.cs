namespace Korvastil.Game.Hud;

/// <summary>What the HUD shows: the items' templates, their places in each state, and when they are unlocked.</summary>
[RootAsset(Path)]
public sealed class HUDGeneralConfig : Asset
{
    public const string Path = "HUD/HUDGeneralConfig";

    public required HUDElementsConfig ElementsConfig { get; init; }

    public IReadOnlyList<HUDSettings> Settings { get; init; } = [];

    public HUDUnlockConfig? UnlockConfig { get; init; }

    public HUDSettings? GetSettings(HUDState state) => Settings.FirstOrDefault(settings => settings.InitialState == state);
}
