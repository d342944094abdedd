using Newtonsoft.Json;

namespace Korvastil.Game.Privacy;

/// <summary>The player's stored decision.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class ConsentData
{
    /// <summary>The consent version under which it was taken.</summary>
    [JsonProperty("_version")]
    public int Version { get; private set; }

    [JsonProperty("_source")]
    public ConsentSource Source { get; private set; }

    /// <summary>A stored time out of range reads as the nearest one there is.</summary>
    public DateTime DecidedAtUtc => new(Math.Clamp(DecidedAtUtcTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    [JsonProperty("_purposes")]
    private List<PurposeState> Purposes { get; set; } = [];

    [JsonProperty("_decidedAtUtcTicks")]
    private long DecidedAtUtcTicks { get; set; }

    /// <summary>The first entry for the purpose decides.</summary>
    public ConsentState Get(ConsentPurpose purpose) => Purposes.Find(entry => entry.Purpose == purpose).State;

    public void Set(int version, ConsentSource source, IReadOnlyDictionary<ConsentPurpose, bool> choices, DateTime utcNow)
    {
        Version = version;
        Source = source;
        Purposes =
        [
            .. from choice in choices
               select new PurposeState(choice.Key, choice.Value ? ConsentState.Granted : ConsentState.Denied),
        ];
        DecidedAtUtcTicks = utcNow.Ticks;
    }

    public readonly record struct PurposeState(
        [property: JsonProperty("_purpose")] ConsentPurpose Purpose,
        [property: JsonProperty("_state")] ConsentState State);
}
