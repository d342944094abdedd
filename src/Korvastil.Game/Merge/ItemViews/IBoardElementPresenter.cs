using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.ItemViews;

/// <summary>How the board, its input, the hints and the tutorials reach an item's view.</summary>
public interface IBoardElementPresenter : IDisposable
{
    GameAnimationState State { get; }

    ElementLockState LockState { get; }

    /// <summary>The view's node.</summary>
    Node Node { get; }

    bool IsBusy { get; }

    void Update(BoardElement element);

    void Activate(bool active);

    void Release();

    void SetBusy(bool busy);

    void Select(bool selected);

    void StartDrag();

    void EndDrag();

    /// <summary>Makes the view fill <paramref name="parent"/>.</summary>
    /// <param name="resetPosition">When false, a view that comes from a cell stays where it is on screen.</param>
    void SetParent(Node parent, bool resetPosition);

    void SetPoint(GridPoint point);

    void SetLock(bool isLocked, bool isBlocked);

    /// <summary>Ends the presenter and destroys its view.</summary>
    void Remove();

    IBoardElementView GetView();

    IBoardElementModel GetModel();

    void SetState(GameAnimationState state, Vector2 hintDirection = default);

    FrameTask PlayAnimationAsync(GameAnimationState state, GameAnimationParams parameters = default);
}
