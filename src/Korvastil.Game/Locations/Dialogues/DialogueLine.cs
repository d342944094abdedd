using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Dialogues;

public sealed class DialogueLine : GraphNode
{
    /// <summary>The slots numbered 1 are the outer ones.</summary>
    public enum SpeakerPosition
    {
        Left1,
        Left2,
        Right1,
        Right2,
    }

    /// <summary>The last part of its term; unless it is given, the line's name.</summary>
    public string Text { get => field ?? Name; init; }

    [Term]
    public string Speaker { get; init; } = "";

    public SpeakerPosition Position { get; init; }

    /// <summary>The line is an answer, offered on a button.</summary>
    public bool PlayerChoice { get; init; }

    public InventoryItem? ItemToShow { get; init; }

    /// <summary>The speaker's own portrait, for this line only.</summary>
    public Sprite? OverrideSpeaker { get; init; }

    public Template? AnimationPrefab { get; init; }

    /// <summary>The portraits of other slots, for this line only.</summary>
    public IReadOnlyList<SpeakerInfo> OverrideSpeakers { get; init; } = [];

    public Sprite? ImageToShow { get; init; }
    public string SoundName { get; init; } = "";

    /// <summary>A quest id that counts as completed once this answer is picked.</summary>
    public string FlagOnChoice { get; init; } = "";

    /// <summary>A runtime quest that is active from this line until the dialogue is quit.</summary>
    public string ActivateQuestOnShow { get; init; } = "";

    public SpeakerInfo? GetOverrideSpeaker(SpeakerPosition position) =>
        OverrideSpeakers.FirstOrDefault(info => info.Position == position);

    public sealed record SpeakerInfo(SpeakerPosition Position, Sprite? Sprite);
}
