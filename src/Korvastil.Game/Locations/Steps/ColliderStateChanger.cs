using Korvastil.Engine.Input;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Steps;

/// <summary>Switches the collider on its node by which quests are completed.</summary>
public sealed class ColliderStateChanger : Component
{
    /// <summary>The last entry whose quest is completed decides.</summary>
    public IReadOnlyList<ColliderState> ColliderStates { get; init; } = [];

    public bool CheckOnStart { get; init; }

    /// <summary>While no entry applies the collider is off; otherwise it is left as it is.</summary>
    public bool DisableByDefault { get; init; } = true;

    /// <summary>Says whether the collider should be on and, unless only asked, makes it so.</summary>
    public bool Check(bool onlyCheck)
    {
        var rule = User.TryGet<Quests>(out var quests)
            ? ColliderStates.LastOrDefault(state => state.QuestName.Length > 0 && quests.IsCompleted(state.QuestName))
            : null;
        var enabled = rule?.Enabled ?? (!DisableByDefault && Node.Get<Collider>() is { Enabled: true });
        if (!onlyCheck)
            Enable(enabled);
        return enabled;
    }

    public void Enable(bool value) => Node.Get<Collider>()?.Enabled = value;

    protected override void OnStart()
    {
        if (CheckOnStart)
            Check(onlyCheck: false);
    }

    public sealed record ColliderState(string QuestName, bool Enabled);
}
