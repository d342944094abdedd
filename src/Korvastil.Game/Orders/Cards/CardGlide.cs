using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Orders.Cards;

/// <summary>A card takes its place in the strip at once; this lets what is seen of it slide in and follow.</summary>
public sealed class CardGlide(Node body) : Component
{
    private const float Duration = 0.3f;
    private static readonly Vector2 EntranceOffset = new(-700, 0);

    private readonly TweenSlot _glide = new();
    private int _siblingIndex = -1;
    private Vector2? _place;

    protected override void OnWake() => body.AnchoredPosition = EntranceOffset;

    protected override void OnLateUpdate()
    {
        if (Node.SiblingIndex == _siblingIndex)
            return;
        _siblingIndex = Node.SiblingIndex;
        _glide.Kill();
        Node.RebuildLayout();
        if (_place is { } former)
            body.AnchoredPosition += former - Node.AnchoredPosition;
        _place = Node.AnchoredPosition;
        _glide.Set(body.TweenAnchoredPosition(Vector2.Zero, Duration).WithEase(Ease.OutCubic));
    }
}
