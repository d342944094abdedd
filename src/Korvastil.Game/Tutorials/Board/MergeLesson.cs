using Korvastil.Game.Merge;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Tutorials.Board;

/// <summary>What the controllers of the lessons that take turns have in common. All steps of one lesson share a key.</summary>
public abstract class MergeLesson(TutorialKey key) : IDisposable
{
    protected const int NO_STEP = -1;

    private readonly CancellationTokenSource _disposeCts = new();

    protected TutorialManager Tutorial { get; } = User.Require<TutorialManager>();

    protected MergeService MergeService { get; } = User.Require<MergeService>();

    protected OrdersService Orders { get; } = User.Require<OrdersService>();

    protected MergeTutorialHelper Helper { get; } = new();

    /// <summary>They end with the lesson.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    protected int ActiveStep { get; set; } = NO_STEP;

    protected BoardModel Board => MergeService.RequireModel();

    protected bool IsBoardFull => Board.FreeCellCount == 0;

    public abstract void Begin();

    /// <summary>For a scene that ends in mid-lesson. The turn is not passed on.</summary>
    public void Dispose()
    {
        OnInterrupted();
        End();
    }

    /// <summary>Takes the step that is showing off the screen.</summary>
    protected abstract void OnInterrupted();

    /// <summary>Undoes what the lesson has changed, apart from its locks on the board.</summary>
    protected abstract void Restore();

    protected bool Show(int id, Action? onComplete = null) => Tutorial.Show(key, id, onComplete: onComplete);

    protected bool IsCompleted(int id) => Tutorial.IsCompleted(key, id);

    protected void Complete(int id) => Tutorial.CompleteImmediately(key, id);

    protected void HideAndRelease()
    {
        Tutorial.HideActive(markComplete: true);
        Helper.ReleaseLock();
    }

    /// <summary>Never returns if the lesson ends meanwhile.</summary>
    protected Wait NextFrame() => Wait.NextFrame(_disposeCts.Token);

    protected OrderData? FindActiveOrder(string? id) => Orders.GetActiveOrders().FirstOrDefault(order => order.Id == id);

    /// <summary>The next lesson begins within this call.</summary>
    protected void Finish()
    {
        ActiveStep = NO_STEP;
        Tutorial.HideActive(markComplete: true);
        End();
        Bus.Send(CustomEventType.MergeTutorialCompleted);
    }

    private void End()
    {
        _disposeCts.Cancel();
        Helper.ReleaseLock();
        Restore();
        Subscriptions.Dispose();
    }
}
