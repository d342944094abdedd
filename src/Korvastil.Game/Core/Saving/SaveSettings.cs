namespace Korvastil.Game.Core.Saving;

/// <summary>The values "AndServer" behave like their local halves.</summary>
public enum PlaceOfSafe
{
    PlayerPrefs,
    FileSystem,
    PlayerPrefsAndServer,
    FileSystemAndServer,
}

[RootAsset("SaveSettings")]
public sealed class SaveSettings : Asset
{
    /// <summary>The key under which the key-value back-end lists the document's leaf paths.</summary>
    public string KeyForPlayerPrefs { get; init; } = "";

    public PlaceOfSafe PlaceOfSafe { get; init; }

    public bool IsZipForFileAndServer { get; init; }

    /// <summary>Has no effect.</summary>
    public bool IsEncriptForFileAndServer { get; init; }

    public HashType HashType { get; init; } = HashType.SHA256;

    public int MaxSaveSlots { get; init; } = 10;
}
