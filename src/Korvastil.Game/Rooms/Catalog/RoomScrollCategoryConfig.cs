/*
 * Holds the button template for each carousel tab by category, with tab order in a separate list
 * because a dictionary guarantees none; everything defaults to empty, not null.
 */
using Korvastil.Game.Rooms.Carousel;

namespace Korvastil.Game.Rooms.Catalog;

/// <summary>The carousel's tabs.</summary>
public sealed class RoomScrollCategoryConfig : Asset
{
    public IReadOnlyDictionary<RoomScrollItemCategory, Template<RoomScrollCategoryButton>> Categories { get; init; } =
        new Dictionary<RoomScrollItemCategory, Template<RoomScrollCategoryButton>>();

    /// <summary>The order of the tabs.</summary>
    public IReadOnlyList<RoomScrollItemCategory> CategoryQueue { get; init; } = [];

    public IReadOnlyList<RoomScrollSubCategoryConfig> SubCategories { get; init; } = [];
}
