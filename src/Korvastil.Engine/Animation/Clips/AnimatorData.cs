using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>The states of an <see cref="Animator"/> and the ways between them; docs/animations.md describes the file.</summary>
public sealed class AnimatorData : Asset
{
    public required Dictionary<string, AnimationClip> States { get; init; }

    /// <summary>The state it starts in; without one it leaves its nodes alone until it is told to play.</summary>
    public string? Start { get; init; }

    /// <summary>The state that each trigger leads to. A trigger that isn't listed leads to the state of its own name.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    /// <summary>The state that follows when a state's clip reaches its end; any other holds its last pose, or loops.</summary>
    public Dictionary<string, string> Next { get; init; } = [];

    protected internal override void OnLoaded()
    {
        var named = Triggers.Values.Concat(Next.Keys).Concat(Next.Values).Append(Start).OfType<string>();
        if (named.FirstOrDefault(state => !States.ContainsKey(state)) is { } missing)
            throw new InvalidDataException($"There is no state \"{missing}\".");
    }
}
