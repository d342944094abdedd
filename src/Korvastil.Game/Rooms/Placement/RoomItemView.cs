using Korvastil.Engine.Input;
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Placement;

/// <summary>A furnishing in the room. Its node's space is the item's frame, with the origin at the item's anchor.</summary>
public sealed class RoomItemView
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IHitFilter
{
    private const string CHILDREN_NAME = "children";

    private readonly RoomWindowPanes? _panes;

    private RoomItemView(Node node, RoomItemConfig? config, int instanceId)
    {
        (Config, InstanceId) = (config, instanceId);
        Image = node.Attach(new Image { Sprite = config?.Sprite, CatchesInput = true });
        if (config is not null)
        {
            node.Size = config.Size;
            Image.Enabled = config.Sprite is not null;
        }
        if (config is { HasOpenings: true })
        {
            // The panes' frame shows the picture, over the view; this image only takes the pointer.
            _panes = new RoomWindowPanes(node, config);
            Image.Color = Color.Clear;
        }
        node.Add(ChildrenRoot);
    }

    public event Action<RoomItemView, PointerEvent>? PointerDown;

    public event Action<RoomItemView, PointerEvent>? PointerUp;

    public event Action<RoomItemView, PointerEvent>? Clicked;

    public event Action<RoomItemView, PointerEvent>? DragBegan;

    public event Action<RoomItemView, PointerEvent>? Dragged;

    public event Action<RoomItemView, PointerEvent>? DragEnded;

    public RoomItemConfig? Config { get; }

    /// <summary>0 for a copy that is still being dragged in from the carousel.</summary>
    public int InstanceId { get; }

    public Image Image { get; }

    /// <summary>Holds the items that stand on this one.</summary>
    public Node ChildrenRoot { get; } = new Node(CHILDREN_NAME).Pinned(Anchor.Bottom);

    public static RoomItemView Create(RoomItemConfig? config, Node parent, int instanceId)
    {
        var node = new Node(config?.Id ?? nameof(RoomItemView)) { Pivot = Anchor.Bottom };
        var view = node.Attach(new RoomItemView(node, config, instanceId));
        parent.Add(node);
        return view;
    }

    public void SetWindowView(RoomWindowView? view) => _panes?.Show(view);

    public void SetTint(Color tint)
    {
        if (_panes is null)
            Image.Color = tint;
        else
            _panes.SetTint(tint);
    }

    public void SetRaycastable(bool catchesPointer) => Image.CatchesInput = catchesPointer;

    /// <summary>Pointers pass through the picture's transparent parts, other than its panes.</summary>
    public bool CatchesPoint(Vector2 screenPoint)
    {
        if (Config?.Sprite is not { } sprite || Node.Rect.IsEmpty)
            return true;
        var point = Node.ScreenToLocal(screenPoint);
        return sprite.Covers(Node.Rect.FractionOf(point)) || _panes?.Contains(point) == true;
    }

    public void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(this, pointer);

    public void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(this, pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(this, pointer);

    public void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(this, pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(this, pointer);

    public void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(this, pointer);
}
