using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Loading;

/// <summary>Everything that makes one location's scene, which takes this asset's name. docs/content.md describes the format.</summary>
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

    /// <summary>The objects of the world and of its zooms, at every depth.</summary>
    public IEnumerable<SceneObjectData> AllObjects =>
        Objects.Concat(Zooms.SelectMany(zoom => zoom.Objects)).SelectMany(root => root.Subtree());

    /// <summary>Once the quest is completed, the object is on or off.</summary>
    public sealed record VisibilityData(string Quest, string Object, bool Visible);

    public sealed record ZoneData(string Name, Vector2 Position, string OnTouchTrigger = "");
}
