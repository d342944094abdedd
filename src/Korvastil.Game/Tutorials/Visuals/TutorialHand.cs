using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>A hand that keeps tapping while it is shown.</summary>
public sealed class TutorialHand : Component
{
    private readonly TweenSlot _tap = new();

    /// <summary>The part that is scaled; the hand itself unless given.</summary>
    public Node Visual { get => field ?? Node; init; }

    public float TapScale { get; init; } = 0.8f;

    public float TapTime { get; init; } = 0.45f;

    public static TutorialHand CreateFallback(Node parent) =>
        TutorialGfx.NewFallbackHand(parent, out var visual).Attach(new TutorialHand { Visual = visual });

    public void Apply(Vector2 anchoredPosition) => Node.CenterAnchorKeepPivot(anchoredPosition);

    protected override void OnEnable() =>
        _tap.Set(Visual.Scaled(1).TweenScale(TapScale, TapTime).WithLoops(Tween.Endless, LoopMode.Yoyo).InRealTime());

    protected override void OnDisable() => _tap.Kill();
}
