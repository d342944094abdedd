using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Tutorials.Story;

/// <summary>The step that a quest starts, and what it points at.</summary>
public sealed class LocationTutorialBinding
{
    public Quest? Quest { get; init; }

    public TutorialSettings? Settings { get; init; }

    /// <summary>The stronger step for a player who hesitates or misses.</summary>
    public TutorialSettings? MaskedSettings { get; init; }

    public Node? WorldTarget { get; init; }

    /// <summary>Takes precedence over <see cref="WorldTarget"/>.</summary>
    public HUDPanelItemType HudTarget { get; init; }

    /// <summary>Whether a step that is still shown when the scene ends counts as completed.</summary>
    public bool CompleteOnSceneExit { get; init; }

    /// <summary>
    /// For a step about being short of the quest's price: it doesn't begin while the player can pay,
    /// and goes, completed, as soon as they can.
    /// </summary>
    public bool WhileShortOfPrice { get; init; }
}
