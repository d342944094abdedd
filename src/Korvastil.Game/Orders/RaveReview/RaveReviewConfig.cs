using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Orders.RaveReview;

public sealed class RaveReviewConfig : Asset
{
    private const float SecondsPerHour = 3600;

    public ConditionNode? ActivationCondition { get; init; }

    /// <summary>The bells that each round needs; the last entry repeats.</summary>
    public IReadOnlyList<int> RoundTargets { get; init; } = [6, 8, 12];

    /// <summary>The most bells that an order is given at a time.</summary>
    public IReadOnlyList<DifficultyBellPoints> BellPointsByDifficulty { get; init; } = [];

    /// <summary>The bells that are spread over the current orders when a round starts.</summary>
    public int InitialSeed { get; init; } = 8;

    public int MinItems { get; init; } = 7;

    public int MaxItems { get; init; } = 12;

    public int MinItemLevel { get; init; } = 1;

    public int MaxItemLevel { get; init; } = 7;

    /// <summary>A pack's worth is the energy that making its items would take.</summary>
    public int MinRewardEnergy { get; init; } = 90;

    public int MaxRewardEnergy { get; init; } = 240;

    /// <summary>The normal rounds before each super round.</summary>
    public int SuperRoundThreshold { get; init; } = 2;

    public float SuperDurationHours { get; init; } = 2;

    /// <summary>The size of a super round's bonus pack, as a share of its main pack.</summary>
    public float SuperBonusShare { get; init; } = 0.6f;

    public Sprite? SuperBellIcon { get; init; }

    public long SuperDurationSeconds => (long)(SuperDurationHours * SecondsPerHour);

    // A damaged record may hold a round below the first; it counts as the first.
    public int GetTargetForRound(int round) => RoundTargets[Math.Clamp(round, 0, RoundTargets.Count - 1)];

    public int GetBellPoints(OrderDifficulty difficulty) =>
        BellPointsByDifficulty.FirstOrDefault(entry => entry.Difficulty == difficulty)?.Points ?? 0;
}

public sealed record DifficultyBellPoints(OrderDifficulty Difficulty, int Points);
