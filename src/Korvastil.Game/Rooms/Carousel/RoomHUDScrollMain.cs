using Korvastil.Game.Hud;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Rooms.Carousel;

/// <summary>The carousel of furnishings that edit mode shows. It reaches the room only through the edit session.</summary>
public sealed partial class RoomHUDScrollMain : BaseHUDPanel
{
    private const string CATEGORIES_CONTENT_PATH = "UpCarousel/Viewport/Content";
    private const string ITEMS_CONTENT_PATH = "Carousel/Viewport/Content";
    private const string ITEMS_SCROLL_PATH = "Carousel";

    private bool _built;

    /// <summary>How much of the room's bottom doesn't pan while this is shown, in the units of the room's canvas.</summary>
    public float TouchPaddingBottom { get; init; } = 200;

    public Node? CategoriesContent { get => field ??= Node.Find(CATEGORIES_CONTENT_PATH); init; }

    public Node? ItemsContent { get => field ??= Node.Find(ITEMS_CONTENT_PATH); init; }

    /// <summary>The row of cells. A placed item that is dropped on it is put away.</summary>
    public ScrollView? ItemsScroll { get => field ??= Node.Find(ITEMS_SCROLL_PATH)?.Get<ScrollView>(); init; }

    /// <summary>A complete cell; it goes before <see cref="CellTemplate"/>.</summary>
    public Template<RoomScrollItemCell>? CellPrefab { get; init; }

    /// <summary>A cell's graphics, to be bound by their names. With neither this nor a prefab, the cells are plain.</summary>
    public Template? CellTemplate { get; init; }

    public required FadeAnimationController Fade { get; init; }

    public required SlideOffsetAnimationController Slide { get; init; }

    public ScrollFocusAnimationController? ItemsFocus { get; init; }

    public ScrollFocusAnimationController? TabsFocus { get; init; }

    /// <summary>Widened to reach under the notches at the screen's sides.</summary>
    public IReadOnlyList<Node> BleedBackgrounds { get; init; } = [];

    /// <summary>Lengthened to reach under the screen's bottom inset.</summary>
    public Node? BottomBleed { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.RoomScroll;

    protected override CurrencyType CurrencyTarget => CurrencyType.None;

    private RoomPlacementService Service => field ??= User.Require<RoomPlacementService>();

    private RoomEditSession Session => field ??= User.Require<RoomEditSession>();

    private RoomPlacementVisuals Visuals => field ??= Service.Catalog?.Visuals ?? new RoomPlacementVisuals();

    public void SetVisible(bool visible)
    {
        if (visible)
            Build();
        var group = Node.GetOrAttach<OpacityGroup>();
        group.Interactable = group.CatchesInput = visible;
        if (visible && _built && Slide.IsHidden && !Session.IsDragging)
            Slide.SnapShown();
        (visible ? Fade.PlayAsync() : Fade.HideAsync()).Forget();
        var padding = new RoomSetTouchPaddingMessage { Bottom = visible ? TouchPaddingBottom : 0 };
        Bus.Send(CustomEventType.RoomSetTouchPadding, padding);
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<RoomMode>(CustomEventType.RoomModeChanged, mode => SetVisible(mode == RoomMode.Edit));
        Service.Changed += RefreshCells;
        Session.SelectionChanged += FollowSelection;
        Session.DragStateChanged += OnDragStateChanged;
        SafeAreaInfo.InsetsChanged += ApplyBleed;
        SetVisible(Session.Mode == RoomMode.Edit);
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        Service.Changed -= RefreshCells;
        Session.SelectionChanged -= FollowSelection;
        Session.DragStateChanged -= OnDragStateChanged;
        SafeAreaInfo.InsetsChanged -= ApplyBleed;
        Session.UnregisterPanel(ItemsScroll);
    }

    private void Build()
    {
        if (_built || Service.Catalog is null)
            return;
        _built = true;
        FitToHudRoot();
        Slide.CaptureRest();
        ApplyBleed(SafeAreaInfo.Insets, SafeAreaInfo.CurrentOrientation);
        RemovePlaceholderCells();
        BuildTabs(Service.Catalog);
        if (ItemsScroll is not null)
            Session.RegisterPanel(ItemsScroll.Node);
        SelectCategory(_tabs is [var first, ..] ? first.Category : RoomScrollItemCategory.None);
    }

    /// <summary>Becomes a strip along the whole bottom edge, behind the other items of the HUD.</summary>
    private void FitToHudRoot()
    {
        if (HUDRoot == Node || HUDRoot == Node.Parent)
            return;
        Node.SetParent(HUDRoot);
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        Node.SizeDelta = Vector2.Zero;
        Node.At(0, 0).Scaled(1).MoveToBack();
    }

    private void ApplyBleed(SafeAreaInsets insets, ScreenOrientation orientation)
    {
        if (!_built || HUDRoot.Parent is not { } wholeScreen || Screen.Width <= 0 || Screen.Height <= 0)
            return;
        var perPixel = wholeScreen.Size / (Vector2)Screen.Size;
        foreach (var background in BleedBackgrounds)
        {
            background.SetOffsets(
                background.OffsetMin.WithX(-insets.Left * perPixel.X), background.OffsetMax.WithX(insets.Right * perPixel.X));
        }
        BottomBleed?.OffsetMin = BottomBleed.OffsetMin.WithY(-insets.Bottom * perPixel.Y);
    }

    private void OnDragStateChanged()
    {
        if (_built)
            (Session.IsDragging ? Slide.HideAsync() : Slide.ShowAsync()).Forget();
    }
}
