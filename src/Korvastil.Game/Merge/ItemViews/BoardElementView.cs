/*
 * Shows the parts common to board items: icon, cover, bubble, marks and reward badge.
 * SetElementIcon supplies the icon that Lock tints and the animations move, so it comes before
 * them. Scale is split between two nodes: SwitchBubble shrinks the container, while SetLifted
 * enlarges the body around it.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.ItemViews;

public class BoardElementView : View, IBoardElementView
{
    /// <summary>
    /// The two scales multiply, as the container lies inside the body: a lifted bubble's item is
    /// drawn at 0.74 * 1.18, about 0.87.
    /// </summary>
    private const float ScaleInBubble = 0.74f;
    private const float LiftedScale = 1.18f;
    private const float LiftSeconds = 0.12f;

    private static readonly Color LockedTint = Color.FromRgb(0xD2C4B2);

    private readonly TweenSlot _lift = new();
    private BoardElementIcon? _icon;
    private Canvas? _dragCanvas;
    private LockedElementExtraItem? _extraItem;
    private ElementLockState _lockState;

    public event Action? OnResetState;

    public required ElementViewParts Parts { get; init; }

    public Node ElementContainer => Parts.ElementContainer;

    public OpacityGroup CanvasGroup => Parts.CanvasGroup;

    public GameAnimationControllerBase? AnimationController => Parts.AnimationController;

    public Node BubbleRect => Parts.BubbleEffect;

    private static MergeVisualSettings Visuals => User.Require<ConfigsService>().MergeVisualSettings;

    public virtual void Lock(ElementLockState state)
    {
        // Full hides the body behind the cover, Partial leaves it visible but tinted under its
        // cover, and Free removes cover, shade and tint.
        var isLocked = state != ElementLockState.Free;
        if (isLocked)
            Parts.Locker.Sprite = Visuals.GetLockedElementSprite(state);
        Parts.Locker.Node.Active = Parts.LockShade.Active = isLocked;
        Parts.Body.Active = state != ElementLockState.Full;
        _icon?.Image.Color = isLocked ? LockedTint : Color.White;

        // Only leaving Full plays the opening, whether to Partial or to Free; going from Partial
        // to Free does not. The old state is needed here, so it is overwritten afterwards.
        if (_lockState == ElementLockState.Full && state != ElementLockState.Full)
            AnimationController?.PlayAsync(GameAnimationState.Open).Forget();
        _lockState = state;
    }

    public void ResetState() => OnResetState?.Invoke();

    public void SetElementIcon(BoardElementIcon icon)
    {
        _icon = icon;
        AnimationController?.SetTarget(AnimatedNode(icon));
    }

    public void OnOrderProgressUpdated(bool isReady) => Parts.OrderReadyCheckmark.Active = isReady;

    public void SetMaxLevelState(bool isLastLevel) => Parts.IconMaxLevel.Active = isLastLevel;

    public void SwitchBubble(bool isBubble)
    {
        Parts.BubbleEffect.Active = isBubble;
        ElementContainer.Scaled(isBubble ? ScaleInBubble : 1);
        if (isBubble)
            Parts.BubbleIdleAnimation.Play();
        else
            Parts.BubbleIdleAnimation.Stop();
    }

    /// <summary>A lifted item is a little larger, and is drawn above the rest of the screen.</summary>
    public void SetLifted(bool isLifted)
    {
        // The previous canvas goes first, so repeated calls never leave two on the node.
        _dragCanvas?.Destroy();
        _dragCanvas = isLifted
            ? Node.Attach(new Canvas { OverrideSorting = true, SortingOrder = SortingOrders.DraggedItem })
            : null;
        _lift.Set(Parts.Body.TweenScale(new Vector2(isLifted ? LiftedScale : 1), LiftSeconds));
    }

    public void ShowExtraItem(RewardModel reward, BoardElement element)
    {
        // A badge that already belongs to this element is kept, so repeated updates do not rebuild
        // it. The badge destroys its own node after paying, so the field can outlast it; OrNull
        // covers that case.
        if (_extraItem.OrNull()?.Owner == element)
            return;
        HideExtraItem();
        _extraItem = Visuals.LockedElementExtraItemPrefab.Create(Parts.ExtraItemContainer);
        _extraItem.Setup(reward, element);
    }

    public void HideExtraItem()
    {
        _extraItem?.Node.Destroy();
        _extraItem = null;
    }

    /// <summary>
    /// Lets a subclass animate a larger node than the icon, as the generator does with its root.
    /// </summary>
    protected virtual Node AnimatedNode(BoardElementIcon icon) => icon.Node;
}
