/*
 * Loops a hand along a drag, with a press before it and a release after it if asked. Apply only
 * stores the drag and puts the hand at its start; OnEnable builds the motion from that, so Apply
 * has to run before the node is switched on. A direction heard on the bus can turn the next drag
 * round.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>A hand that shows a drag over and over. It takes up what it was last given when it is next shown.</summary>
public sealed class TutorialSlidingHand : Component
{
    private readonly TweenSlot _slide = new();
    private Vector2 _slideStartPos;
    private Vector2 _slideEndPos;
    private float _slideTime;
    private bool _tapAtStart;
    private Vector2Int? _pendingDirection;

    /// <summary>The part that moves; the hand itself unless given.</summary>
    public Node Visual { get => field ?? Node; init; }

    public float TapScale { get; init; } = 0.8f;

    public float TapTime { get; init; } = 0.45f;

    public float TapSlideDelay { get; init; } = 0.2f;

    /// <summary>The drag that it shows, in canvas units.</summary>
    public (Vector2 Start, Vector2 End) Slide => (_slideStartPos, _slideEndPos);

    public static TutorialSlidingHand CreateFallback(Node parent) =>
        TutorialGfx.NewFallbackHand(parent, out var visual).Attach(new TutorialSlidingHand { Visual = visual });

    public void Apply(Vector2 anchoredPosition, float slideTime, Vector2 slideOffset, bool tapAtStart)
    {
        (_slideStartPos, _slideEndPos) = (anchoredPosition, anchoredPosition + slideOffset);
        // An offset of (300, 0) with the direction (-1, 0) gives -300, so the ends are swapped and
        // the hand moves left between the same points. At a right angle the result is 0 and
        // nothing changes.
        if (_pendingDirection is { } direction && Vector2.Dot(slideOffset, (Vector2)direction) < 0)
            (_slideStartPos, _slideEndPos) = (_slideEndPos, _slideStartPos);
        // Counts for one Apply only.
        _pendingDirection = null;
        _slideTime = slideTime;
        _tapAtStart = tapAtStart;
        // A loop stopped halfway leaves the hand displaced and perhaps pressed, so both are reset.
        Visual.CenterAnchorKeepPivot(_slideStartPos).Scaled(1);
    }

    protected override void OnWake() => this.Listen<TutorialSlideDirectionMessage>(
        CustomEventType.TutorialSlideDirection, message => _pendingDirection = message.Direction);

    protected override void OnEnable()
    {
        // With no time to slide, the hand rests at the start.
        if (_slideTime <= 0)
            return;
        var sequence = Tween.Sequence(this);
        if (_tapAtStart)
            sequence.Append(Visual.TweenScale(TapScale, TapTime)).AppendInterval(TapSlideDelay);
        sequence.Append(Visual.TweenAnchoredPosition(_slideEndPos, _slideTime));
        if (_tapAtStart)
            sequence.Append(Visual.TweenScale(1, TapTime));
        _slide.Set(sequence.WithLoops(Tween.Endless).InRealTime());
    }

    protected override void OnDisable() => _slide.Kill();
}
