using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Rewards;

public sealed class RewardsWindowModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.Rewards;

    /// <summary>In display order. The opener has already paid them.</summary>
    public RewardsModel Rewards { get; init; } = new();

    /// <summary>An event's own item template. The window keeps to its own, whose size its grid is made for.</summary>
    public Template<BasicReward>? RewardPrefab { get; init; }

    /// <summary>Where the rewards fly in from, if they do.</summary>
    public IReadOnlyList<RewardFlySource>? FlySources { get; init; }
}
