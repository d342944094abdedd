using Newtonsoft.Json;

namespace Korvastil.Game.Events;

/// <summary>The saved state of one reward track.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EventTrackProgress
{
    public const int NoVariant = -1;

    /// <summary>The thresholds of the claimed stages.</summary>
    [JsonProperty(Order = 2)]
    private readonly List<int> _claimed = [];

    /// <summary>For each stage in order, the variant that was picked for this player.</summary>
    [JsonProperty(Order = 3)]
    private List<int> _cached = [];

    [JsonProperty("_progress", Order = 1)]
    public int Progress { get; private set; }

    public void SetProgress(int value) => Progress = value;

    /// <summary>Stops at the limits of an int rather than wrapping round.</summary>
    public void AddProgress(int amount) => Progress = (int)Math.Clamp((long)Progress + amount, int.MinValue, int.MaxValue);

    public bool IsClaimed(int threshold) => _claimed.Contains(threshold);

    public void Claim(int threshold)
    {
        if (!IsClaimed(threshold))
            _claimed.Add(threshold);
    }

    public void ClearClaimed() => _claimed.Clear();

    public void Cache(IEnumerable<EventReward> stages) =>
        _cached = [.. stages.Select(stage => stage.Rewards.GenerateRewardIndex())];

    public int GetCachedIndex(int position) => position >= 0 && position < _cached.Count ? _cached[position] : NoVariant;
}
