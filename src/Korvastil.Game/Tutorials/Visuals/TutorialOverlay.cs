/*
 * Draws one tutorial step over the game and decides where its touches go. Target points come over
 * the message bus and wait in a field until Show takes them. Place turns them into canvas units
 * and lays out the parts, with one hole going to both the dim and the blocker. OnLateUpdate places
 * the step anew after a resize and in the frame after it was shown. A tap that the blocker accepts
 * comes back through OnTap to the caller's callback. The guard borrows the same node, group and
 * blocker without being a step.
 */
using System.Globalization;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>The layer on which every step is drawn. Positions on it are canvas units from its centre.</summary>
public sealed class TutorialOverlay : Component
{
    /// <summary>
    /// Doubles as a mark: KeepSpeechOffRewardsButton knows a step below the windows by this very
    /// value.
    /// </summary>
    public const int BELOW_WINDOWS_SORTING_ORDER = 8000;

    // How much of the hole's size a fitted target fills.
    public const float ELLIPSE_FIT_SHARE = 0.589f;
    public const float RECTANGLE_FIT_SHARE = 0.686f;

    private const string CHARACTER_NOT_FOUND_LOG = "[Tutorial] Character '{0}' not found in CharactersConfig";
    /// <summary>
    /// Keeps a fade of zero seconds a real tween, so that Hide still gets its completion callback.
    /// </summary>
    private const float ShortestFade = 0.01f;

    public static readonly Vector2 ReferenceResolution = Kit.Frame;

    private readonly TweenSlot _fade = new();
    private readonly TweenSlot _handDelay = new();
    private int _defaultSortingOrder;
    /// <summary>
    /// The last message wins. One that arrives while a step is shown waits for the next Show.
    /// </summary>
    private TutorialTargetPointsMessage? _pendingTargets;
    private TutorialSettings? _settings;
    /// <summary>
    /// Null when the step came without a way to find its points again; it then stays where it was
    /// placed.
    /// </summary>
    private Func<TutorialTargetPointsMessage?>? _locateTargets;
    private Vector2Int _placedForScreen;
    private long _shownFrame;
    private Action? _onDismiss;
    private bool _guardActive;

    public required Canvas Canvas { get; init; }
    public required OpacityGroup Group { get; init; }
    public required TutorialShadow Shadow { get; init; }
    public required TutorialArrow Arrow { get; init; }
    public required TutorialHand Hand { get; init; }
    public required TutorialBubble Bubble { get; init; }
    public required TutorialSlidingHand SlidingHand { get; init; }
    public required TutorialInputBlocker Blocker { get; init; }

    /// <summary>
    /// Turns false as soon as Hide begins, while the fade is still drawn. The guard doesn't change
    /// it.
    /// </summary>
    public bool IsShowing { get; private set; }

    /// <summary>Of the step that was shown last, whether or not it is drawn.</summary>
    public Rect Hole { get; private set; }

    /// <param name="onDismiss">Runs once, when a tap ends the step.</param>
    /// <param name="keepVisible">For a step that replaces another: the layer doesn't fade in anew.</param>
    public void Show(TutorialSettings? settings, Vector2? holeOverride, Action? onDismiss, bool keepVisible)
    {
        // Nothing is touched here, so waiting target points stay for the next step.
        if (settings is null)
            return;
        // Must be read before Place, which switches the shadow for the new step.
        var hadShadow = Shadow.Node.Active;
        _onDismiss = onDismiss;
        _guardActive = false;
        IsShowing = true;
        Node.Active = true;
        Canvas.SortingOrder = settings.BelowWindows ? BELOW_WINDOWS_SORTING_ORDER : _defaultSortingOrder;
        Group.CatchesInput = settings.InputBlock != InputBlockMode.PassThrough;

        // The points are used up here: a later step that gets no message of its own falls back on
        // its settings.
        Place(settings, _pendingTargets ?? new TutorialTargetPointsMessage(), holeOverride);
        _locateTargets = _pendingTargets?.Locate;
        _pendingTargets = null;
        _settings = settings;
        _shownFrame = Time.Frame;

        // With keepVisible the fade goes on from the current alpha, even out of a hide that is
        // half done.
        if (!keepVisible)
            Group.Alpha = 0;
        FadeTo(1, settings.ShowTime);
        // The shadow needs its own fade only when the layer is already visible and had no dim
        // before. Otherwise it is opaque at once and appears with the layer.
        if (settings.ShowDim)
            Shadow.FadeIn(keepVisible && !hadShadow ? settings.ShowTime : 0);
    }

    /// <summary>Moves the step to where its target is now, if its points can be found anew.</summary>
    public void RefreshTargets()
    {
        if (!IsShowing || _guardActive || _settings is null || _locateTargets is null)
            return;
        // Noted before the points are looked up, so that a lookup that finds nothing isn't
        // repeated every frame for the same screen size.
        _placedForScreen = Screen.Size;
        // The canvas and the layouts are brought up to date first, because the lookup measures
        // where the target is now.
        Canvas.FitAll();
        AutoLayout.RebuildChanged();
        if (_locateTargets() is { } targets)
            Place(_settings, targets, holeOverride: null);
    }

    /// <param name="onHidden">Never runs if a step or the guard is shown during the fade.</param>
    public void Hide(float hideTime, Action? onHidden)
    {
        // This also holds while an earlier hide is fading: the second caller's callback runs at
        // once and the fade goes on.
        if (!IsShowing)
        {
            onHidden?.Invoke();
            return;
        }

        // Otherwise a delayed hand could still pop up during the fade.
        _handDelay.Kill();
        IsShowing = false;
        FadeTo(0, hideTime).OnComplete(() =>
        {
            Node.Active = false;
            onHidden?.Invoke();
        });
    }

    /// <summary>Draws nothing, and swallows every touch outside a rectangle of the screen.</summary>
    public void ShowGuard(Rect screenRect)
    {
        Node.Active = true;
        _guardActive = true;
        Canvas.SortingOrder = _defaultSortingOrder;
        Shadow.Node.Active = Arrow.Node.Active = Bubble.Node.Active = false;
        HideHands();
        // Stops a running hide, whose completion would switch the node off under the guard.
        _fade.Kill();
        Group.Alpha = 1;
        Group.CatchesInput = true;

        EnsureCanvasSize();
        // The difference of the corners may come out negative on an axis, and a size must not.
        var size = Vector2.Abs(Node.ScreenToLocal(screenRect.Max) - Node.ScreenToLocal(screenRect.Min));
        var hole = Rect.FromCenter(Node.ScreenToLocal(screenRect.Center), size);
        Blocker.Configure(hole, HoleShape.Rectangle, holeClickThrough: true, restrictAdvanceToHole: false, onAdvance: null);
    }

    public void HideGuard()
    {
        // Show clears the flag, so a late call can't take away a step that has replaced the guard.
        if (!_guardActive)
            return;
        _guardActive = false;
        _fade.Kill();
        Group.CatchesInput = false;
        Group.Alpha = 0;
        Node.Active = false;
    }

    protected override void OnWake()
    {
        // Taken before any step changes the order; steps above the windows and the guard go back
        // to it.
        _defaultSortingOrder = Canvas.SortingOrder;
        this.Listen<TutorialTargetPointsMessage>(CustomEventType.TutorialTargetPoints, targets => _pendingTargets = targets);
    }

    // A step may be shown in a scene's first frame, before the things around its target have taken their places.
    protected override void OnLateUpdate()
    {
        if (Screen.Size != _placedForScreen || Time.Frame == _shownFrame + 1)
            RefreshTargets();
        if (IsShowing && Bubble.Node.IsActive && Node.Size is { X: >= 1, Y: >= 1 } canvasSize)
            KeepSpeechOffRewardsButton(canvasSize);
    }

    /// <summary>
    /// A fitted target sets the size alone, and padding counts only without one. A target 343 wide
    /// in a rectangle gives 343 / 0.686 = 500; a set width of 300 with padding 20 gives 340.
    /// </summary>
    private static Vector2 HoleSize(TutorialSettings settings, Vector2? fit) =>
        fit / (settings.HoleShape == HoleShape.Rectangle ? RECTANGLE_FIT_SHARE : ELLIPSE_FIT_SHARE)
        ?? settings.HoleSize + new Vector2(2 * settings.HolePadding);

    private static Template? SpeakerHead(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
            return null;
        if (!User.Require<ConfigsService>().CharactersConfig.GetCharacter(characterId, out var character))
            Log.Error(string.Format(CultureInfo.InvariantCulture, CHARACTER_NOT_FOUND_LOG, characterId));
        return character?.TutorialHead;
    }

    private void Place(TutorialSettings settings, TutorialTargetPointsMessage targets, Vector2? holeOverride)
    {
        _placedForScreen = Screen.Size;
        // Comes first, since the scale factor and each conversion from screen points below depend
        // on a fitted canvas.
        var canvasSize = EnsureCanvasSize();
        var fit = targets.HoleFitSize / Canvas.ScaleFactor;
        // A point from the message beats the caller's override, which beats the position in the
        // settings.
        var hole = Rect.FromCenter(HoleCenter(targets) ?? holeOverride ?? settings.HoleAnchoredPos, HoleSize(settings, fit));
        Hole = hole;

        Shadow.Node.Active = settings.ShowDim;
        if (settings.ShowDim)
            Shadow.Apply(canvasSize, hole, settings.DimOpacity, settings.ShowHole, settings.HoleShape);
        Arrow.Node.Active = settings.UseArrow;
        // The position in the settings is an offset from the target's point, or from the canvas
        // centre if there is none.
        if (settings.UseArrow)
            Arrow.Apply((ToCanvas(targets.ArrowPosition) ?? Vector2.Zero) + settings.ArrowAnchoredPos, settings.ArrowAngle);
        PrepareHands(settings, targets);
        Bubble.Node.Active = settings.UseBubble;
        if (settings.UseBubble)
        {
            ShowBubble(settings, targets, canvasSize);
            KeepBubbleOffTarget(hole, fit);
            KeepBubbleClearOfBoardPanels(settings, hole, fit, canvasSize);
        }

        Blocker.Configure(
            hole,
            settings.HoleShape,
            holeClickThrough: settings.InputBlock == InputBlockMode.HoleClickThrough,
            restrictAdvanceToHole: settings is { ShowHole: true, TapAnywhereToContinue: false },
            onAdvance: settings.AdvanceOnTap ? OnTap : null);
    }

    /// <summary>
    /// Without a hole position it takes the middle of the slide: (100, 200) to (300, 200) gives
    /// (200, 200). If either end is missing the sum is null, and the tap point is next.
    /// </summary>
    private Vector2? HoleCenter(TutorialTargetPointsMessage targets) =>
        ToCanvas(targets.HolePosition ?? (targets.SlideStartPosition + targets.SlideEndPosition) / 2 ?? targets.TapPosition);

    private Vector2? ToCanvas(Vector2? screenPoint) => screenPoint is { } point ? Node.ScreenToLocal(point) : null;

    // The screen may have changed while the overlay was hidden.
    private Vector2 EnsureCanvasSize()
    {
        // A node smaller than one unit on an axis has no usable size yet, so the reference frame
        // stands in.
        Canvas.FitAll();
        return Node.Size is { X: >= 1, Y: >= 1 } size ? size : ReferenceResolution;
    }

    private void PrepareHands(TutorialSettings settings, TutorialTargetPointsMessage targets)
    {
        var tap = ToCanvas(targets.TapPosition) ?? settings.HandAnchoredPos;
        var slideStart = ToCanvas(targets.SlideStartPosition);
        // The subtraction is null if either end is missing, and the offset from the settings is
        // used instead.
        var travel = ToCanvas(targets.SlideEndPosition) - slideStart ?? settings.SlideOffset;

        // Hiding first also makes the sliding hand start anew, since it builds its motion when it
        // is enabled.
        HideHands();
        if (settings.HandDelay > 0)
            _handDelay.Set(Tween.Call(this, settings.HandDelay, ShowHands));
        else
            ShowHands();

        void ShowHands()
        {
            Hand.Apply(tap);
            Hand.Node.Active = settings.UseHand;
            // Apply has to come before the node is switched on, because enabling reads the values
            // it stores.
            if (settings.UseSlidingHand)
                SlidingHand.Apply(slideStart ?? settings.HandAnchoredPos, settings.SlidingTime, travel, settings.TapAtSlideStart);
            SlidingHand.Node.Active = settings.UseSlidingHand;
        }
    }

    private void HideHands()
    {
        Hand.Node.Active = SlidingHand.Node.Active = false;
        _handDelay.Kill();
    }

    private void ShowBubble(TutorialSettings settings, TutorialTargetPointsMessage targets, Vector2 canvasSize)
    {
        var position = settings.BubbleAnchoredPos;
        // The target sets only the height; the horizontal position stays as the step wrote it.
        if (ToCanvas(targets.BubbleTargetPosition) is { } target)
            position.Y = target.Y - targets.BubbleBelowTargetOffset;
        if (settings.BubbleAnchorMode == TutorialSettings.BubbleAnchor.Center)
        {
            // Keeps the bubble wholly on the canvas: 2000 wide with a bubble of 1400 leaves 300 to
            // either side. A bubble larger than the canvas gets a limit of 0 and is centred.
            var limit = Vector2.Max((canvasSize - Bubble.Size) / 2, Vector2.Zero);
            position = Vector2.Clamp(position, -limit, limit);
        }

        var text = Texts.Of(settings.TextTerm, settings.FallbackText);
        Bubble.Apply(position, text, SpeakerHead(settings.CharacterId), settings.BubbleAnchorMode);
    }

    private void KeepBubbleOffTarget(Rect hole, Vector2? fit)
    {
        var bubble = Bubble.GetRect(Node);
        // The test uses the fitted target, but the move clears the whole hole: with its lower edge
        // at -100 and the bubble's top at 50, the bubble goes down by 150.
        if (fit is { } size && bubble.Overlaps(Rect.FromCenter(hole.Center, size)))
            Bubble.Shift(new Vector2(0, hole.Y - bubble.Top));
    }

    private void KeepBubbleClearOfBoardPanels(TutorialSettings settings, Rect hole, Vector2? fit, Vector2 canvasSize)
    {
        var bubble = Bubble.GetRect(Node);
        // The area handed on for the sideways move to respect: the fitted target, else the hole if
        // it is shown.
        Rect? target = fit is { } size ? Rect.FromCenter(hole.Center, size) : settings.ShowHole ? hole : null;
        // A bubble that was written to lie over its target may stay there.
        if (target?.Overlaps(bubble) == true)
            target = null;
        var areas = BubbleKeepClear.Areas().Select(ToCanvas).ToList();
        if (BubbleKeepClear.Offset(bubble, areas, canvasSize, target) is { } move)
            Bubble.Shift(new Vector2(move, 0));
        KeepSpeechOffRewardsButton(canvasSize);
    }

    // Rewards shown during a lesson are for taking: the speech goes below their button, its speaker partly off the foot
    // of a screen too low for both. The window may open after the step is shown. A step drawn below the windows is
    // covered by the window instead, and its bubble stays where the step put it.
    private void KeepSpeechOffRewardsButton(Vector2 canvasSize)
    {
        if (Canvas.SortingOrder != BELOW_WINDOWS_SORTING_ORDER
            && BubbleKeepClear.RewardsButton() is { } button
            && BubbleKeepClear.Drop(Bubble.GetSpeechRect(Node), ToCanvas(button), canvasSize) is { } drop)
            Bubble.Shift(new Vector2(0, -drop));
    }

    private Rect ToCanvas(Rect screenRect)
    {
        // Sorted again after the conversion, so that the result has no negative size even if an
        // axis is turned over.
        var (min, max) = (Node.ScreenToLocal(screenRect.Min), Node.ScreenToLocal(screenRect.Max));
        return Rect.FromCorners(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    private Tween FadeTo(float alpha, float seconds) => _fade.Set(Group.TweenAlpha(alpha, MathF.Max(seconds, ShortestFade)));

    private void OnTap()
    {
        if (!IsShowing)
            return;
        // Cleared before the call, so that a second tap does nothing and a step shown from within
        // the callback keeps the one it sets.
        var dismiss = _onDismiss;
        _onDismiss = null;
        dismiss?.Invoke();
    }
}
