namespace Korvastil.Game.Locations.HiddenObjects;

/// <summary>A <see cref="HiddenObjectGame"/> as content writes it.</summary>
public sealed class HiddenObjectData
{
    public int Slots { get; init; } = 3;

    public bool Shuffle { get; init; }

    /// <summary>Seconds between one hint and the next.</summary>
    public float HintCooldown { get; init; } = 10;

    public static string TermPrefix(string locationName, string zoomName) => $"{locationName}/{zoomName}";
}
