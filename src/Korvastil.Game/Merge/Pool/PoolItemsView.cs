/*
 * Draws the pool it is given and turns a tap into a TakePoolItem message; it never changes the
 * pool itself. Both update methods go through ApplyView, then either set the count at once or let
 * it run up from the last one shown.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Pool;

/// <summary>Shows the item that leaves the pool next, and how many wait. It is hidden while none does.</summary>
public sealed class PoolItemsView : Component
{
    /// <summary>
    /// The count last drawn, from which the next animated update starts.
    /// </summary>
    private int _shownCount;

    public required Button PickButton { get; init; }

    /// <summary>The picture of the next item.</summary>
    public required Image Container { get; init; }

    public required Node CounterRoot { get; init; }

    public required Label CounterText { get; init; }

    public required CountAnimationController CounterAnimation { get; init; }

    public required NudgeLoopAnimationController ArrowNudge { get; init; }

    public Vector2 WorldPosition => Container.Node.WorldPosition;

    public void UpdateView(Stack<MergeElementConfig> pool)
    {
        if (!ApplyView(pool))
            return;
        // A count still running would write over the text set below.
        CounterAnimation.Stop();
        CounterText.Text = pool.Count.ToText();
        _shownCount = pool.Count;
    }

    public void UpdateViewAnimated(Stack<MergeElementConfig> pool)
    {
        if (!ApplyView(pool))
            return;
        CounterAnimation.SetValue(_shownCount, pool.Count);
        _shownCount = pool.Count;
        CounterAnimation.PlayAsync().Forget();
    }

    protected override void OnWake() => PickButton.Clicked += OnClick;

    protected override void OnEnable() => ArrowNudge.Play();

    protected override void OnDisable() => ArrowNudge.Stop();

    private static void OnClick() => Bus.Send(CustomEventType.TakePoolItem);

    private bool ApplyView(Stack<MergeElementConfig> pool)
    {
        Node.Active = pool.Count > 0;
        if (!pool.TryPeek(out var next))
            return false;
        Container.Sprite = next.ElementIcon;
        // The counter appears from two items on: with one, the picture says enough; with none, the
        // whole node is hidden.
        CounterRoot.Active = pool.Count > 1;
        return true;
    }
}
