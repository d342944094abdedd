using Korvastil.Game.Events.Daily2048.Rules;
using Korvastil.Game.Tutorials;
using static Korvastil.Game.Tutorials.EventCenterTutorialIds;

namespace Korvastil.Game.Events.Daily2048;

/// <summary>The lesson of the first game. A step that is completed, or can't be shown, is passed over.</summary>
/// <param name="onStepChanged">Runs whenever <see cref="BlocksInput"/> may have changed.</param>
public sealed class Daily2048Tutorial(TutorialManager? manager, Action onStepChanged) : IDisposable
{
    private EventCenterTutorialIds _activeTutorialId = None;
    private Vector2Int _expectedTutorialDirection;
    private bool _isDisposed;

    public bool IsPending => manager?.IsCompleted(TutorialKey.EventCenter, (int)Daily2048Final) == false;

    public bool BlocksInput => _activeTutorialId is Daily2048Intro or Daily2048Final;

    private bool AsksForSwipe => _activeTutorialId is Daily2048Horizontal or Daily2048Vertical;

    public void Begin()
    {
        if (IsPending && !Show(Daily2048Intro, ShowHorizontal))
            ShowHorizontal();
    }

    public bool Allows(Vector2Int direction) => !AsksForSwipe || direction == _expectedTutorialDirection;

    /// <summary>Call after a move that changed the board.</summary>
    public void Advance(Vector2Int direction)
    {
        if (!AsksForSwipe || direction != _expectedTutorialDirection)
            return;
        manager?.HideActive(markComplete: true);
        if (_activeTutorialId == Daily2048Horizontal)
            ShowVertical();
        else
            ShowFinal();
    }

    /// <summary>The step that is on screen counts as completed.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        if (_activeTutorialId != None)
            manager?.HideActive(markComplete: true);
    }

    private void ShowHorizontal()
    {
        if (!ShowSwipe(Daily2048Horizontal, Tile2048Directions.Right))
            ShowVertical();
    }

    private void ShowVertical()
    {
        if (!ShowSwipe(Daily2048Vertical, Tile2048Directions.Up))
            ShowFinal();
    }

    private void ShowFinal()
    {
        if (!Show(Daily2048Final, Finish))
            Finish();
    }

    private void Finish() => Enter(None);

    private bool ShowSwipe(EventCenterTutorialIds step, Vector2Int direction)
    {
        _expectedTutorialDirection = direction;
        return Show(step, onComplete: null);
    }

    // A tapped step calls back only after its fade, by when the window may be gone.
    private bool Show(EventCenterTutorialIds step, Action? onComplete)
    {
        Enter(step);
        return !_isDisposed && manager is not null && manager.Show(TutorialKey.EventCenter, (int)step, onComplete: onComplete);
    }

    private void Enter(EventCenterTutorialIds step)
    {
        _activeTutorialId = step;
        onStepChanged();
    }
}
