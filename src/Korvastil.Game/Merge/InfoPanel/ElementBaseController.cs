/*
 * Carries the selection and visibility logic that the info panel's buttons share. A selected cell
 * goes through Setup, where the subclass's OnSetup decides whether the button shows, and a click
 * sends the subclass's action for SelectedElement. An undo point overrides this: while it is set,
 * losing the selection doesn't hide the button and selecting the same cell again changes nothing.
 * Selecting another cell ends the undo and sets the button up as usual.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>A button of the info panel. It follows the selection, and is shown only for the items that it applies to.</summary>
public abstract class ElementBaseController : HUDElement
{
    /// <summary>
    /// The cell whose undo offer is open. Default, (-1, -1), means no offer.
    /// </summary>
    private GridPoint _undoPoint = GridPoint.Default;

    public required Button ActionButton { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.None;

    public override Node PointTarget => ActionButton.Node;

    protected static MergeService MergeService => User.Require<MergeService>();

    protected BoardElement? SelectedElement { get; private set; }

    protected abstract ElementActionType ActionType { get; }

    private bool UndoActive => _undoPoint != GridPoint.Default;

    public override void UpdateView() => ActionButton.BindOnce(OnActionButtonClick);

    protected static void Request(ElementActionType action, BoardElement? element) =>
        Bus.Send(CustomEventType.ChangeElementAction, new MergeElementActionMessage { Element = element, ActionType = action });

    /// <summary>Consumables and the best generator of a chain can be neither sold nor removed.</summary>
    protected static bool CanBeGivenUp(BoardElement element) =>
        element is { IsAvailable: true, MergeElementConfig.CommonSettings.IsConsumable: false }
        && (element is not GeneratorBoardElement generator || MergeService.CanSellOrRemoveGenerator(generator));

    protected static int SellPriceOf(BoardElement element) => element.MergeElementConfig.CommonSettings.SellCostSettings.Amount;

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
    }

    protected override void OnDisable() => Clear();

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<MergeElementSelectedMessage>(CustomEventType.SelectElement, OnSelect);
        Subscriptions.Listen(CustomEventType.ResetElementSelection, OnResetSelection);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, OnBoardStateChanged);
    }

    /// <summary>Fills the button in for the selected item. False when it doesn't apply to that item.</summary>
    protected abstract bool OnSetup(BoardElement element);

    protected virtual void OnActionButtonClick() => Request(ActionType, SelectedElement);

    protected virtual void OnUndoExpired()
    {
    }

    /// <summary>
    /// Reached from both Hide and OnDisable, possibly for the same hiding, so an override must bear
    /// being repeated.
    /// </summary>
    protected virtual void Clear() => SelectedElement = null;

    /// <summary>
    /// A refused element doesn't stay selected here, because Hide clears it. SelectedElement can
    /// therefore be null while the board still has a selection.
    /// </summary>
    protected void Setup(BoardElement? element)
    {
        SelectedElement = element;
        if (element is not null && OnSetup(element))
            Node.Active = true;
        else
            Hide();
    }

    /// <summary>Shows the button, whatever happens to the selection, until another cell than this one is selected.</summary>
    protected void EnterUndoState(GridPoint point)
    {
        // Leaves SelectedElement as it is, so a subclass that needs the element for its undo must
        // keep its own reference.
        _undoPoint = point;
        Node.Active = true;
    }

    protected void ExitUndoState() => _undoPoint = GridPoint.Default;

    private void Hide()
    {
        Clear();
        Node.Active = false;
    }

    private void OnSelect(MergeElementSelectedMessage message)
    {
        if (UndoActive)
        {
            if (message.Point == _undoPoint)
                return;
            // The subclass drops its offer before Setup, so that the button is filled in for the
            // new cell from its ordinary look.
            OnUndoExpired();
            ExitUndoState();
        }
        Setup(MergeService.Model?.ElementAt(message.Point));
    }

    private void OnResetSelection()
    {
        if (!UndoActive)
            Hide();
    }

    private void OnBoardStateChanged(BoardStateChangedMessage change)
    {
        // Goes through OnResetSelection and not straight to Hide, so that a removal during an undo
        // offer leaves the button visible.
        if (change.ChangeType == BoardStateChangeType.Removed && change.Point == SelectedElement?.LogicPosition)
            OnResetSelection();
    }
}
