namespace Korvastil.Game.Rooms.Catalog;

/// <summary>A finer grouping that content may record. The carousel doesn't show it.</summary>
public sealed record RoomScrollSubCategoryConfig(
    IReadOnlyList<RoomScrollItemCategory> ParentCategories, string Name, IReadOnlyList<string> Entries);
