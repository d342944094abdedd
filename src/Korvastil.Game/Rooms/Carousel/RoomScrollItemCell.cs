/*
 * Shows one item in the row and turns pointer input into events for its owner. An instance comes
 * from Create or CreateFromTemplate; Setup then gives it an item, and SetState shows what can be
 * done with it. SetState also stores whether a free copy can be taken, which decides in
 * OnBeginDrag between dragging the item and scrolling the row. SetArmed, Shake, Punch and
 * ShowNotEnough show how a purchase is going, but buying itself is left to whoever listens to
 * Tapped.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Carousel;

/// <summary>One item in the carousel. An upward drag takes a free copy out of it; any other drag scrolls the row.</summary>
public sealed class RoomScrollItemCell(RoomCellParts parts) : Component, IPointerClickHandler, IDragHandler
{
    private const float DIMMED_ALPHA = 0.35f;
    private const float SHAKE_DURATION = 0.3f;
    private const float ARMED_SCALE = 1.12f;
    private const float PUNCH_SCALE = 0.15f;
    private const float TEMPLATE_ICON_BOX = 62;
    private const float PunchDuration = 0.3f;
    private const float DeniedDuration = 0.6f;

    private static readonly Color SelectedBackgroundColor = new(1, 0.85f, 0.3f, 0.45f);
    private static readonly Color ArmedPriceColor = new(0.2f, 0.6f, 0.25f, 0.95f);
    private static readonly Color DeniedPriceColor = new(0.75f, 0.15f, 0.15f, 0.95f);
    private static readonly Color FallbackMarkerColor = new(1, 0.3f, 0.35f);

    private Sprite? _ownedBackground;
    private Sprite? _lockedBackground;
    private ScrollView? _parentScroll;
    private bool _draggingItem;
    private bool _canTake;

    public event Action<RoomScrollItemCell>? Tapped;

    public event Action<RoomScrollItemCell, PointerEvent>? ItemDragBegan;

    public event Action<RoomScrollItemCell, PointerEvent>? ItemDragged;

    public event Action<RoomScrollItemCell, PointerEvent>? ItemDragEnded;

    public RoomCellParts Parts => parts;

    public RoomItemConfig? Config { get; private set; }

    /// <summary>Waiting for the second tap of a purchase.</summary>
    public bool IsArmed { get; private set; }

    /// <summary>A plain cell that needs no art.</summary>
    public static RoomScrollItemCell Create(Node parent) => Assemble(new Node(), RoomCellParts.Build, parent);

    public static RoomScrollItemCell CreateFromTemplate(Template template, Node parent) =>
        Assemble(template.CreateNode(), RoomCellParts.Bind, parent);

    public void SetBackgrounds(Sprite? owned, Sprite? locked) => (_ownedBackground, _lockedBackground) = (owned, locked);

    public void Setup(RoomItemConfig config, ScrollView? parentScroll)
    {
        // Setting up the same item again keeps the cell armed, so a refresh between two taps
        // doesn't cancel the purchase.
        if (config != Config)
            SetArmed(false);
        (Config, _parentScroll) = (config, parentScroll);
        if (parts.Icon is { } icon)
        {
            (icon.Sprite, icon.Enabled) = (config.Icon, config.Icon is not null);
            // Scales the longer side to 62 and keeps the proportions: an icon of 200 by 100
            // becomes 62 by 31. Cells without a ring keep the size they have.
            if (parts.SelectedRing is not null && config.Icon is { Size: var size })
                icon.Node.Size = size * (TEMPLATE_ICON_BOX / MathF.Max(size.X, size.Y));
        }
        if (parts.Badge is { } badge)
        {
            (badge.Sprite, badge.Enabled) = (config.Group?.Icon, config.Group is not null);
            // A group without an icon shows as a plain patch of its own colour; an icon is left
            // untinted.
            badge.Color = config.Group is { Icon: null } group ? group.Color : Color.White;
        }
    }

    public void SetState(RoomCellState state, Sprite? currencyIcon, Sprite? newMarker)
    {
        _canTake = state.FreeCopies > 0;
        // The number is left out for an item that can have only one copy, where it could tell
        // nothing more.
        var showsCount = _canTake && Config is { MaxCopies: > 1 };
        parts.Count?.Text = showsCount ? state.FreeCopies.ToText() : "";
        parts.CountBadge?.Node.Active = showsCount;

        var showsPrice = state.Buyable && !_canTake;
        // Has to run before the ring is set below, since hiding the price disarms the cell and the
        // ring depends on IsArmed.
        ShowPrice(showsPrice, currencyIcon);
        if (_ownedBackground is not null && _lockedBackground is not null)
            parts.Background?.Sprite = _canTake ? _ownedBackground : _lockedBackground;

        if (parts.NewMarker is { } marker)
        {
            (marker.Sprite, marker.Color) = (newMarker, newMarker is null ? FallbackMarkerColor : Color.White);
            marker.Node.Active = state.IsNew && _canTake;
        }

        // A highlighted cell is lit whatever else holds. Any other must suit the selection and
        // also have a free copy or a price to show, so a compatible item that can be neither taken
        // nor bought is dimmed.
        var isLit = state.Highlighted || state.Compatible && (_canTake || showsPrice);
        Node.GetOrAttach<OpacityGroup>().Alpha = isLit ? 1 : DIMMED_ALPHA;
        if (parts.SelectedRing is { } ring)
            ring.Node.Active = state.Highlighted || IsArmed;
        else
            parts.Background?.Color = state.Highlighted ? SelectedBackgroundColor : RoomCellParts.BackgroundColor;
    }

    public void SetArmed(bool armed)
    {
        IsArmed = armed;
        parts.SelectedRing?.Node.Active = armed;
        if (parts.PriceBackground is not { } price)
            return;
        // A fade left over from ShowNotEnough would otherwise go on changing the colour set here.
        price.KillTweens();
        price.Tinted(armed ? ArmedPriceColor : parts.RestingPriceColor).Scaled(armed ? ARMED_SCALE : 1);
    }

    public void Shake()
    {
        StopFeedback();
        Node.TweenShake(new Vector2(12, 0), SHAKE_DURATION, vibrato: 18, randomness: 90);
    }

    public void Punch()
    {
        StopFeedback();
        Node.TweenPunchScale(PUNCH_SCALE, PunchDuration, vibrato: 6, elasticity: 0.6f);
    }

    public void ShowNotEnough()
    {
        // Goes first because it stops the price's tweens and would end the fade from the denied
        // colour if it came after.
        SetArmed(false);
        parts.PriceBackground?.Tinted(DeniedPriceColor).TweenColor(parts.RestingPriceColor, DeniedDuration);
        Shake();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Letting go at the end of a drag is not a tap.
        if (!pointer.IsDragging)
            Tapped?.Invoke(this);
    }

    /// <summary>
    /// The drag's direction isn't known yet, so the row is prepared in case it turns out to be a
    /// scroll.
    /// </summary>
    public void OnPrepareDrag(PointerEvent pointer) => _parentScroll?.OnPrepareDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        // The move must be more upward than sideways: (10, 30) takes the item, while (30, 10),
        // (30, 30) and any downward move scroll the row.
        _draggingItem = _canTake && moved.Y > MathF.Abs(moved.X);
        if (_draggingItem)
            ItemDragBegan?.Invoke(this, pointer);
        else if (_parentScroll is not null)
            pointer.HandDragTo(_parentScroll.Node);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_draggingItem)
            ItemDragged?.Invoke(this, pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_draggingItem)
            return;
        // Cleared before the event, so listeners find the cell no longer dragging.
        _draggingItem = false;
        ItemDragEnded?.Invoke(this, pointer);
    }

    private static RoomScrollItemCell Assemble(Node node, Func<Node, RoomCellParts> partsOf, Node parent)
    {
        node.Named(nameof(RoomScrollItemCell)).Active = true;
        var cell = node.Attach(new RoomScrollItemCell(partsOf(node)));
        parent.Add(node);
        return cell;
    }

    /// <summary>
    /// Completing the running tween puts the node at its end state, so that quick repeats don't
    /// start from a shaken or scaled pose and add up.
    /// </summary>
    private void StopFeedback() => Node.KillTweens(complete: true);

    private void ShowPrice(bool shown, Sprite? currencyIcon)
    {
        parts.PriceBackground?.Node.Active = shown;
        parts.PriceText?.Showing(Config?.Price.ToText() ?? "").Node.Active = shown;
        parts.PriceIcon?.Sprite = currencyIcon;
        parts.PriceIcon?.Node.Active = shown && currencyIcon is not null;
        // A purchase can't stay pending on a cell that no longer shows what it costs.
        if (!shown)
            SetArmed(false);
    }
}
