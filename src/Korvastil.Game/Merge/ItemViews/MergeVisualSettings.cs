/*
 * Holds the sprites and templates that item views are made from, and looks them up by element type
 * or lock state.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.ItemViews;

public sealed class MergeVisualSettings : Asset
{
    public required IReadOnlyDictionary<ElementType, Template<BoardElementView>> ElementViews { get; init; }

    public required Sprite LockedElementSprite { get; init; }

    public required Sprite BlockedElementSprite { get; init; }

    public required Template<LockedElementExtraItem> LockedElementExtraItemPrefab { get; init; }

    public required ResourceFlyConfig HUDResourceFlyConfig { get; init; }

    public required Template<FlightTrailView> FlightTrailPrefab { get; init; }

    public required Template<SpineFxView> BubblePopFxPrefab { get; init; }

    /// <summary>
    /// Null for a type without an entry; BoardElementVisualFactory turns that into an exception.
    /// </summary>
    public Template<BoardElementView>? GetMergeElementView(ElementType type) => ElementViews.GetValueOrDefault(type);

    /// <summary>
    /// Full takes the blocked sprite and Partial the locked one. Free gives null, but the view asks
    /// only for locked states.
    /// </summary>
    public Sprite? GetLockedElementSprite(ElementLockState lockState) => lockState switch
    {
        ElementLockState.Full => BlockedElementSprite,
        ElementLockState.Partial => LockedElementSprite,
        _ => null,
    };
}
