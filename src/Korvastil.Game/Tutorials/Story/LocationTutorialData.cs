/*
 * Turns a location's tutorial entry, which holds names, into a binding that holds the nodes
 * themselves, so it can be bound only once the location's nodes exist.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Tutorials.Story;

/// <summary>A <see cref="LocationTutorialBinding"/> as a location's file has it, naming its quest and target.</summary>
public sealed class LocationTutorialData
{
    public required string Quest { get; init; }

    public required TutorialSettings Settings { get; init; }

    public TutorialSettings? MaskedSettings { get; init; }

    public string? WorldTarget { get; init; }

    public HUDPanelItemType HudTarget { get; init; }

    public bool CompleteOnSceneExit { get; init; }

    public bool WhileShortOfPrice { get; init; }

    /// <summary>
    /// The quest is looked up in the location, the target in the given objects. No target name
    /// gives a null target, but a name that the dictionary lacks throws.
    /// </summary>
    public LocationTutorialBinding Bind(Location location, IReadOnlyDictionary<string, Node> objects) => new()
    {
        Quest = location.FindNode(Quest),
        Settings = Settings,
        MaskedSettings = MaskedSettings,
        WorldTarget = WorldTarget is null ? null : objects[WorldTarget],
        HudTarget = HudTarget,
        CompleteOnSceneExit = CompleteOnSceneExit,
        WhileShortOfPrice = WhileShortOfPrice,
    };
}
