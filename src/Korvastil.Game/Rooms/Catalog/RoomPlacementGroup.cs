namespace Korvastil.Game.Rooms.Catalog;

/// <summary>A kind of item that zones accept. Groups are compared by reference.</summary>
public sealed class RoomPlacementGroup : Asset
{
    public const string NAME_TERM_PREFIX = "Room/Groups/";

    public string Id { get => field.Length > 0 ? field : Name; init; } = "";

    public string Label { get => field.Length > 0 ? field : Name; init; } = "";

    public Color Color { get; init; } = new(0.25f, 0.75f, 1);

    public Sprite? Icon { get; init; }

    public string NameTerm => NAME_TERM_PREFIX + Id;
}
