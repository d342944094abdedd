using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Tutorials.Story;

namespace Korvastil.Game.Locations.Loading;

/// <summary>
/// Everything that makes one location's scene, which takes this asset's name. docs/content.md describes the format.
/// </summary>
[RootAsset(Pattern)]
public sealed class LocationSceneData : Asset
{
    public const string Pattern = "Locations/*";

    public enum PanelKind
    {
        Heads,
        Log,
    }

    public required Location Location { get; init; }
    public PanelKind DialoguePanel { get; init; }
    public required CameraData Camera { get; init; }

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<SceneObjectData> Objects { get; init; }

    public IReadOnlyList<VisibilityData> Visibility { get; init; } = [];
    public IReadOnlyList<ZoneData> Zones { get; init; } = [];
    public IReadOnlyList<ZoomData> Zooms { get; init; } = [];
    public IReadOnlyList<CutsceneData> Cutscenes { get; init; } = [];
    public IReadOnlyList<LocationTutorialData> Tutorials { get; init; } = [];

    /// <summary>The objects of the world and of its zooms, at every depth.</summary>
    public IEnumerable<SceneObjectData> AllObjects =>
        Objects.Concat(Zooms.SelectMany(zoom => zoom.Objects)).SelectMany(root => root.Subtree());

    public IEnumerable<PointData> Points => AllObjects.Select(item => item.Point).OfType<PointData>();

    public IEnumerable<StepAnimationData> Animations => AllObjects.Select(item => item.Animation).OfType<StepAnimationData>();

    public IEnumerable<Dialogue> Dialogues => Location.Nodes.Select(quest => quest.Dialogue).OfType<Dialogue>().Distinct();

    /// <summary>What steps, points and visibility rules may name.</summary>
    public IEnumerable<string> TargetNames =>
        [.. AllObjects.Select(item => item.Name), .. Zones.Select(zone => zone.Name), .. Zooms.Select(zoom => zoom.Name)];

    /// <summary>The quests of the graph, and the flags and runtime quests of its dialogues.</summary>
    public IEnumerable<string> QuestIds => Dialogues.SelectMany(dialogue => dialogue.Nodes)
        .SelectMany(line => new[] { line.FlagOnChoice, line.ActivateQuestOnShow })
        .Where(id => id.Length > 0)
        .Concat(Location.Nodes.Select(quest => quest.Name));

    /// <summary>Once the quest is completed, the object is on or off.</summary>
    public sealed record VisibilityData(string Quest, string Object, bool Visible);

    public sealed record ZoneData(string Name, Vector2 Position, string OnTouchTrigger = "");
}
