/*
 * Describes one dialogue: a graph of lines, and the default portraits for its four slots.
 * GraphContainer keeps the graph, and the methods here put its queries in terms of lines.
 * DialogueController walks the lines and asks for a slot's portrait here when the line brings none
 * of its own.
 */
using Korvastil.Game.Locations.Questing;
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Locations.Dialogues;

/// <summary>A graph of lines, with the portraits that stand in the four slots unless a line says otherwise.</summary>
public sealed class Dialogue : GraphContainer<DialogueLine>
{
    /// <summary>Fired when the dialogue is quit, whether it was read to the end or skipped.</summary>
    public string EndTrigger { get => Triggers.OrDefaultFor(field, Name); init; } = "";

    /// <summary>
    /// Each slot has a sprite and an animation prefab, looked up separately; one that is not set
    /// comes back as null.
    /// </summary>
    public Sprite? LeftSpeaker1 { get; init; }
    public Sprite? LeftSpeaker2 { get; init; }
    public Sprite? RightSpeaker1 { get; init; }
    public Sprite? RightSpeaker2 { get; init; }
    public Template? LeftSpeakerAnimationPrefab1 { get; init; }
    public Template? LeftSpeakerAnimationPrefab2 { get; init; }
    public Template? RightSpeakerAnimationPrefab1 { get; init; }
    public Template? RightSpeakerAnimationPrefab2 { get; init; }
    public bool ShowBackground { get; init; }
    /// <summary>
    /// Affects the two right slots only, since DialogueController.NeedFlipSpeaker tests the side as
    /// well.
    /// </summary>
    public bool FlipRightSpeaker { get; init; } = true;

    /// <summary>What stands before a line's <see cref="DialogueLine.Text"/> in its term.</summary>
    public static string TermPrefix(string locationName, string dialogueName) => $"{locationName}/{dialogueName}/";

    public Sprite? GetSpeaker(SpeakerPosition speakerPosition) =>
        Pick(speakerPosition, LeftSpeaker1, LeftSpeaker2, RightSpeaker1, RightSpeaker2);

    public Template? GetSpeakerAnimationPrefab(SpeakerPosition speakerPosition) => Pick(
        speakerPosition,
        LeftSpeakerAnimationPrefab1, LeftSpeakerAnimationPrefab2, RightSpeakerAnimationPrefab1, RightSpeakerAnimationPrefab2);

    public DialogueLine? GetFirstLine() => GetFirstNode();

    public IReadOnlyList<DialogueLine> GetAllLines() => Nodes;

    public IEnumerable<DialogueLine> GetAllNextLines(DialogueLine line) => GetNextNodes(line);

    /// <summary>
    /// A line with even one such successor makes DialogueController.Next wait for an answer,
    /// whatever other lines follow it.
    /// </summary>
    public IEnumerable<DialogueLine> GetPlayerChoices(DialogueLine line) =>
        GetAllNextLines(line).Where(next => next.PlayerChoice);

    /// <summary>
    /// Callers must pass the values in the order of the parameters, as nothing checks it: Right1
    /// returns the third. A position outside the enum throws.
    /// </summary>
    private static T Pick<T>(SpeakerPosition speakerPosition, T left1, T left2, T right1, T right2) => speakerPosition switch
    {
        SpeakerPosition.Left1 => left1,
        SpeakerPosition.Left2 => left2,
        SpeakerPosition.Right1 => right1,
        SpeakerPosition.Right2 => right2,
        _ => throw new ArgumentOutOfRangeException(nameof(speakerPosition), speakerPosition, null),
    };
}
