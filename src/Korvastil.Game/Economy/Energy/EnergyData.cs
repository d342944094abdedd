using Newtonsoft.Json;

namespace Korvastil.Game.Economy.Energy;

[JsonObject(MemberSerialization.OptIn)]
public sealed class EnergyData
{
    public const long NotRestoring = -1;

    [JsonProperty(Order = 4)]
    private int _tutorialCompleted;

    /// <summary>When the present interval began, in UTC Unix seconds, or <see cref="NotRestoring"/>.</summary>
    [JsonProperty("_restoringStartTime", Order = 0)]
    public long RestoringStartTime { get; set; } = NotRestoring;

    [JsonProperty("_boostMultiplier", Order = 1)]
    public int BoostMultiplier { get; set; } = 1;

    /// <summary>The paid purchases made on <see cref="LastPurchaseDay"/>.</summary>
    [JsonProperty("_purchasesToday", Order = 2)]
    public int PurchasesToday { get; set; }

    [JsonProperty("_lastPurchaseDay", Order = 3, NullValueHandling = NullValueHandling.Ignore)]
    public string LastPurchaseDay { get; set; } = "";

    /// <summary>Whether the one free refill has been taken.</summary>
    public bool TutorialCompleted
    {
        get => _tutorialCompleted != 0;
        set => _tutorialCompleted = value ? 1 : 0;
    }
}
