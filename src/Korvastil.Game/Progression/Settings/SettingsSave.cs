namespace Korvastil.Game.Progression.Settings;

public sealed class SettingsSaveData
{
    public bool HapticEnabled = true;
}

/// <summary>The one setting that has no other owner: the volumes and the language are saved by their own services.</summary>
public sealed class SettingsSave() : SavedRecord<SettingsSaveData>(SAVE_KEY)
{
    public const string SAVE_KEY = "settings";

    public bool HapticEnabled
    {
        get => Data.HapticEnabled;
        set => Data.HapticEnabled = value;
    }
}
