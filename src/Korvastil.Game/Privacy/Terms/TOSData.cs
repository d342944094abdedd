using Newtonsoft.Json;

namespace Korvastil.Game.Privacy.Terms;

public sealed class TOSData
{
    /// <summary>The version of the terms that the player last accepted; 0 for none.</summary>
    [JsonProperty("_tosVersion")]
    public int TosVersion { get; private set; }

    /// <summary>Whether the version differs from the accepted one, in either direction.</summary>
    public bool CheckTOSVersion(int version, bool autoConfirm = false)
    {
        var differs = version != TosVersion;
        if (autoConfirm)
            ConfirmTOSVersion(version);
        return differs;
    }

    public void ConfirmTOSVersion(int version) => TosVersion = version;
}
