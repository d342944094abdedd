/*
 * Carries an element's state over to its view and gives the board one handle for dragging,
 * locking, moving and animating it. Update copies position, lock, reward, level and bubble state,
 * then resets the view, whose event comes back here as ReturnToIdle. State records the animation
 * last asked for, and the model holds the point, lock flags, selection and busy mark.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.ItemViews;

public abstract class BoardElementPresenterBase<TView, TModel> : Presenter<TView, TModel>, IBoardElementPresenter
    where TView : BoardElementView
    where TModel : BoardElementModel, new()
{
    private bool _isDragging;

    public GameAnimationState State { get; private set; }

    public ElementLockState LockState => ElementLockStates.From(Model.IsLocked, Model.IsBlocked);

    public Node Node => View.Node;

    public bool IsBusy => Model.IsBusy;

    public virtual void Update(BoardElement element)
    {
        Model.Point = element.LogicPosition;
        Node.Name = $"[{element.LogicPosition.X}, {element.LogicPosition.Y}] {element.ID}";
        // Goes through SetLock because LockState is computed from the model's flags, which must be
        // stored before the view is locked.
        SetLock(element.IsLocked, element.IsBlocked);
        if (element is { HasUnpaidExtraItem: true, ExtraItem: { } reward })
            View.ShowExtraItem(reward, element);
        else
            View.HideExtraItem();
        // The mark needs both: no next item in the chain, and progress data that asks for
        // last-level visuals.
        View.SetMaxLevelState(element.GetNextInProgress() is null && element.ProgressData is { ShowLastLevelVisuals: true });
        View.SwitchBubble(element.IsBubble);
        View.ResetState();
    }

    public void Activate(bool active)
    {
        Model.SetSelected(false);
        Node.Active = active;
    }

    public virtual void Release()
    {
        View.HideExtraItem();
        View.SwitchBubble(false);
        View.AnimationController?.Stop();
    }

    public void SetBusy(bool busy) => Model.IsBusy = busy;

    public void Select(bool selected) => Model.SetSelected(selected);

    public void StartDrag()
    {
        // A repeated start is ignored, so the vibration is sent once for each drag.
        if (_isDragging)
            return;
        SetDragging(true);
        Bus.Send(CustomEventType.Vibro, User.Require<ConfigsService>().HapticConfig.StartDragElement);
    }

    public void EndDrag()
    {
        if (_isDragging)
            SetDragging(false);
    }

    public void SetParent(Node parent, bool resetPosition)
    {
        // A new view has no place yet, and one that has ended a flight no longer fills anything.
        var keepsPlace = !resetPosition && Node.Parent is not null && Node.AnchorMin != Node.AnchorMax;
        // Read before the move, since the new parent and the stretching below would change it.
        var place = Node.WorldPosition;
        Node.SetParent(parent);
        Node.Stretched().Scaled(1);
        if (keepsPlace)
            Node.WorldPosition = place;
    }

    public void SetPoint(GridPoint point) => Model.Point = point;

    public void SetLock(bool isLocked, bool isBlocked)
    {
        Model.IsLocked = isLocked;
        Model.IsBlocked = isBlocked;
        View.Lock(LockState);
    }

    /// <summary>
    /// The order matters: Activate needs the model and the node, and Dispose unsubscribes from the
    /// view, so the node is destroyed last.
    /// </summary>
    public void Remove()
    {
        Activate(false);
        Dispose();
        Node.Destroy();
    }

    public IBoardElementView GetView() => View;

    public IBoardElementModel GetModel() => Model;

    public void SetState(GameAnimationState state, Vector2 hintDirection = default)
    {
        State = state;
        View.AnimationController?.SetState(state, new GameAnimationParams { Direction = hintDirection });
    }

    public async FrameTask PlayAnimationAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        State = state;
        if (View.AnimationController is { } controller)
            await controller.PlayAsync(state, parameters);
        // Another state may have been set during the wait, and it must not be overwritten with
        // Idle. Without a controller there is no wait, and the state returns to Idle at once.
        if (State == state)
            State = GameAnimationState.Idle;
    }

    /// <summary>
    /// Undone in OnDispose. An override has to call this base method, or ResetState no longer
    /// returns the item to Idle.
    /// </summary>
    protected override void OnInitialize(TView view) => view.OnResetState += ReturnToIdle;

    protected override void OnDispose() => View.OnResetState -= ReturnToIdle;

    private void ReturnToIdle() => SetState(GameAnimationState.Idle);

    private void SetDragging(bool isDragging)
    {
        _isDragging = isDragging;
        // While dragged, the item lets input through to what lies beneath it.
        View.CanvasGroup.CatchesInput = !isDragging;
        View.SetLifted(isDragging);
    }
}
