using Korvastil.Engine.Input;

namespace Korvastil.Game.Events.Stickers.Album;

/// <summary>The player's jokers. Dragging it onto a locked sticker offers one for that sticker.</summary>
public sealed class StickerJokerButton : Component, IDragHandler
{
    private readonly Subscriptions _subscriptions = new();
    private IReadOnlyList<StickerOnPage> _targets = [];
    private bool _isDragging;
    private Vector2 _startPosition;
    private int _startSiblingIndex;

    public event Action<StickerConfig>? OnDroppedOnSticker;

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    /// <summary>From the pointer to the dragged joker's centre, in the parent's units, so that no finger hides it.</summary>
    public Vector2 DragLift { get; init; } = new(0, 250);

    /// <summary>How far from a sticker's picture the joker's centre may be dropped.</summary>
    public float SnapRadius { get; init; } = 100;

    public static int Count => User.Resources.Get(CurrencyType.StickersJoker);

    /// <summary>0 inside it.</summary>
    public static float DistanceToRect(Vector2 point, Rect rect) =>
        Vector2.Max(Vector2.Max(rect.Min - point, point - rect.Max), Vector2.Zero).Length();

    /// <summary>The box around a node, in the coordinates of <paramref name="space"/>.</summary>
    public static Rect GetRectIn(Node space, Node node) =>
        Matrix3x2.Invert(space.LocalToWorld, out var toSpace) ? node.Rect.Transform(node.LocalToWorld * toSpace) : default;

    /// <param name="targets">Shared, not copied.</param>
    public void SetTargets(IReadOnlyList<StickerOnPage>? targets) => _targets = targets ?? [];

    public void UpdateView()
    {
        Text.Text = Count.ToText();
        Button.Interactable = Count > 0;
    }

    public void ReturnToPlace()
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        Node.AnchoredPosition = _startPosition;
        Node.SiblingIndex = _startSiblingIndex;
    }

    /// <summary>The nearest locked sticker within reach; of several as near, the one that is drawn on top.</summary>
    public StickerOnPage? FindTarget()
    {
        if (Node.Parent is not { } space)
            return null;

        var centre = space.ToLocal(Node.ToWorld(Node.Rect.Center));
        var best = SnapRadius;
        StickerOnPage? nearest = null;
        foreach (var target in _targets.Where(each => each is { IsDestroyed: false, IsUnlocked: false, Config: not null }))
        {
            var distance = DistanceToRect(centre, GetRectIn(space, target.ImageRect));
            if (distance <= best)
                (nearest, best) = (target, distance);
        }
        return nearest;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A second finger would take the joker's place in mid-air for its home.
        if (_isDragging || Count <= 0)
            return;
        _isDragging = true;
        (_startPosition, _startSiblingIndex) = (Node.AnchoredPosition, Node.SiblingIndex);
        Node.MoveToFront();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragging && Node.Parent is { } space)
            Node.LocalPosition = space.ScreenToLocal(pointer.Position) + DragLift - Node.Rect.Center * Node.Scale;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        var target = pointer.IsCanceled ? null : FindTarget();
        ReturnToPlace();
        if (target?.Config is { } sticker)
            OnDroppedOnSticker?.Invoke(sticker);
    }

    protected override void OnEnable()
    {
        _subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
        UpdateView();
    }

    protected override void OnDisable()
    {
        _subscriptions.Dispose();
        ReturnToPlace();
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (change.Currency == CurrencyType.StickersJoker)
            UpdateView();
    }
}
