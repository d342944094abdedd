namespace Korvastil.Game.Rooms.Catalog;

/// <summary>A furnishing. Its shapes are relative to its anchor, the middle of the bottom edge of its picture.</summary>
public sealed class RoomItemConfig : Asset
{
    public const string NAME_TERM_PREFIX = "Room/Items/";
    public const float REFERENCE_PIXELS_PER_UNIT = 100;

    public static readonly Vector2 DefaultSize = new(100, 100);

    private readonly Rect _footprint;

    /// <summary>The asset's name unless given.</summary>
    public string Id { get => field.Length > 0 ? field : Name; init; } = "";

    /// <summary>Shown where <see cref="NameTerm"/> has no translation; the asset's name unless given.</summary>
    public string Label { get => field.Length > 0 ? field : Name; init; } = "";

    /// <summary>For the carousel and for rewards; the picture itself unless given.</summary>
    public Sprite? Icon { get => field ?? Sprite; init; }

    public Sprite? Sprite { get; init; }

    public RoomScrollItemCategory Category { get; init; } = RoomScrollItemCategory.Other;

    /// <summary>Without one the item fits no zone.</summary>
    public RoomPlacementGroup? Group { get; init; }

    public int MaxCopies { get; init => field = Math.Max(1, value); } = 1;

    public RoomItemUnlock Unlock { get; init; }

    public CurrencyType PriceCurrency { get; init; } = CurrencyType.Coin;

    public int Price { get; init => field = Math.Max(0, value); }

    /// <summary>What must lie in a zone and clear of its neighbours there; <see cref="Bounds"/> unless given.</summary>
    public Rect Footprint
    {
        get => HasCustomFootprint ? _footprint : Bounds;
        init => _footprint = value;
    }

    /// <summary>Must be clear of the blockers in every zone of the same owner.</summary>
    public Rect Blocker { get; init; }

    /// <summary>Zones on this item that take other items.</summary>
    public IReadOnlyList<RoomReceiverZone> Receivers { get; init; } = [];

    /// <summary>The see-through parts of the picture, which show the window view.</summary>
    public IReadOnlyList<RoomItemOpening> Openings { get; init; } = [];

    public Vector2 Size => Sprite is null ? DefaultSize : Sprite.Size * REFERENCE_PIXELS_PER_UNIT / Sprite.PixelsPerUnit;

    public Rect Bounds => new(-Size.X / 2, 0, Size.X, Size.Y);

    public bool HasCustomFootprint => !_footprint.IsEmpty;

    public bool HasBlocker => !Blocker.IsEmpty;

    public bool HasOpenings => Openings.Any(opening => opening.IsValid);

    public bool IsFree => Price == 0;

    public string NameTerm => NAME_TERM_PREFIX + Id;

    public RoomReceiverZone? FindReceiver(string? zoneId) => Receivers.FirstOrDefault(zone => zone.Id == zoneId);
}
