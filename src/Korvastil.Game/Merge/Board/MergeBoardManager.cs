/*
 * Starts the board scene in a fixed order: subscriptions and actions, saved model, timers, board
 * view, then the controllers that need it. Afterwards the ticker drives the timers, while click
 * and drop messages are offered to the actions one by one until one accepts. OnDestroy releases
 * the presenter, the actions and the timers.
 */
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Tutorials.Board;

namespace Korvastil.Game.Merge.Board;

/// <summary>Runs the board scene: builds the board, ticks its timers, and offers taps and drops to the actions.</summary>
public sealed class MergeBoardManager : Component, ITickable
{
    private readonly List<BoardActionBase> _actionProcessors = [];
    private BoardPresenter? _boardPresenter;
    private BoardTimers? _timers;

    public required Node GameBoardParent { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>The scene's controllers that need the built board, in the order in which they are initialised.</summary>
    public IReadOnlyList<InitializableMonoBehaviour> InitializableControllers { get; init; } = [];

    public MergeTutorialController? TutorialController { get; init; }

    /// <summary>
    /// The component is registered with the ticker before the timers exist, hence the null check.
    /// </summary>
    public void Tick() => _timers?.Tick();

    protected override void OnStart()
    {
        var ticker = User.Require<Tickable>();
        ticker.Register(this);
        Lifetime.Register(() => ticker.UnRegister(this));
        this.Listen<MergeElementClickMessage>(CustomEventType.ClickOnElement, OnClick);
        this.Listen<MergeElementEndDragMessage>(CustomEventType.EndDragElement, OnEndDrag);
        // The order is a priority: an action that returns true keeps the input from those after
        // it, so the tutorial gate can hold back all the others.
        _actionProcessors.AddRange(
            new BoardActionTutorialGate(),
            new BoardActionMerge(),
            new BoardActionGeneration(),
            new BoardActionVariantChest(),
            new BoardActionConsumable(),
            new BoardActionElement());

        var merge = User.Require<MergeService>();
        // Has to come first, since both the timers and the presenter are built from the loaded
        // model.
        merge.InitializeFromSaveOrDefaults();
        _timers = new BoardTimers(merge.RequireModel());
        _boardPresenter = MergeBoardFactory.CreateField(GameBoardParent);
        _boardPresenter.GenerateBoard(Camera);

        // The drag controller is initialised last, after the scene's own controllers.
        foreach (var controller in InitializableControllers.Append(_boardPresenter.DragController))
            controller.Initialize();
        TutorialController?.Begin();
    }

    protected override void OnDestroy()
    {
        _boardPresenter?.Dispose();
        foreach (var action in _actionProcessors)
            action.Dispose();
        _actionProcessors.Clear();
        _timers?.Dispose();
    }

    private void OnClick(MergeElementClickMessage click) => Offer(action => action.ProcessClick(click.Cell));

    private void OnEndDrag(MergeElementEndDragMessage drop)
    {
        Offer(action => action.ProcessEndDrag(drop.FromPoint, drop.ToGameObject));
        // Runs whether or not an action accepted the drop. Only the timers forget the point, so an
        // expired bubble there may burst again; the selection marks stay.
        _timers?.ForgetSelection();
    }

    private void Offer(Func<BoardActionBase, bool> accepts)
    {
        foreach (var action in _actionProcessors)
        {
            if (accepts(action))
                return;
        }
    }
}
