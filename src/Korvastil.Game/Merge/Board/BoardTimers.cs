/*
 * Each tick advances the generators in the model's list and then asks for expired bubbles to be
 * popped. Short gaps are counted down by frame time, while long ones are handed to
 * UpdateGenerator. Bus messages keep the generator list, the opening generator and the selected
 * point current between ticks. The model must be filled before construction, because the
 * constructor collects the generators already on the board, and Dispose ends the subscriptions.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Board;

/// <summary>Runs the generators' timers and the bubbles' lives, and keeps the list of generators up to date.</summary>
public sealed class BoardTimers : IDisposable
{
    // A gap this long is a sleep or a changed clock rather than a slow frame.
    private const int CatchUpSeconds = 2;

    private readonly BoardModel _board;
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Kept between ticks and refilled, so that a tick need not allocate a new list.
    /// </summary>
    private readonly List<GridPoint> _expiredBubbles = [];
    private GridPoint _selectedPoint = GridPoint.Default;
    private long _lastTick = TimeService.UtcNowUnixSeconds;

    public BoardTimers(BoardModel board)
    {
        _board = board;
        var generators = board.BoardElements.Values.OfType<GeneratorBoardElement>().ToList();
        board.OpeningGenerator = generators.Find(generator => generator.IsOpening);
        board.Generators.AddRange(generators.Where(generator => !generator.IsLocked));

        _subscriptions.Listen<CreateElementMessage>(CustomEventType.CreateElement, message => Track(message.NewElement));
        _subscriptions.Listen<MergeElementsMessage>(CustomEventType.MergeElements, message => Track(message.NewElement));
        _subscriptions.Listen<RemoveMergeElementMessage>(CustomEventType.RemoveElement, OnRemove);
        _subscriptions.Listen<SkipTimeMessage>(CustomEventType.SkipTime, OnSkipTime);
        _subscriptions.Listen<MergeElementSelectedMessage>(CustomEventType.SelectElement, it => _selectedPoint = it.Point);
        _subscriptions.Listen(CustomEventType.ResetElementSelection, ForgetSelection);
    }

    public void Dispose() => _subscriptions.Dispose();

    public void ForgetSelection() => _selectedPoint = GridPoint.Default;

    public void Tick()
    {
        var now = TimeService.UtcNowUnixSeconds;
        // The clock counts whole seconds, so two ordinary frames can differ by 1 when a second
        // turns. With the last tick at 100, a tick at 101 counts down by frame time, unless the
        // frame itself took two seconds, and one at 102 catches up.
        var mustCatchUp = now - _lastTick >= CatchUpSeconds || Time.RealDelta >= CatchUpSeconds;
        _lastTick = now;

        // Backwards, since a listener may remove the generator.
        for (var i = _board.Generators.Count - 1; i >= 0; i--)
            Advance(_board.Generators[i], mustCatchUp);
        BurstExpiredBubbles(now);
    }

    private static void CountDown(GeneratorBoardElement generator, float seconds)
    {
        if (generator.Charging)
        {
            // Counted only while positive, so it stops at or just below zero while
            // RemainChargeTime may still have time to run.
            if (generator.MinDropChargeTime.Value > 0)
                generator.MinDropChargeTime.Value -= seconds;
            generator.RemainChargeTime -= seconds;
            // With 0.01 left and a frame of 0.016 the rest becomes -0.006, and the generator is
            // charged in that same frame.
            if (generator.RemainChargeTime <= 0)
                generator.ChargeGenerator(1, 0);
        }
        else if (generator.IsOpening)
        {
            generator.RemainingTime.Value -= seconds;
            if (generator.RemainingTime.Value <= 0)
                generator.FinishOpening();
        }
    }

    private void Advance(GeneratorBoardElement generator, bool fromClock)
    {
        // The state before the step is kept so that messages go out only on a change: going from 0
        // to 1 available drops tells of a restored generator, going from 1 to 2 does not.
        var wasEmpty = generator.AvailableToDrop <= 0;
        var wasOpening = generator.IsOpening;
        if (fromClock)
            generator.UpdateGenerator();
        else
            CountDown(generator, Time.RealDelta);

        if (wasEmpty && generator.AvailableToDrop > 0)
        {
            generator.TellOf(CustomEventType.GeneratorRestored);
            generator.TellOf(CustomEventType.CheckGenerator);
        }
        if (wasOpening && !generator.IsOpening)
        {
            // Cleared before the message, so that listeners already find no generator opening.
            _board.OpeningGenerator = null;
            generator.TellOf(CustomEventType.GeneratorOpened);
        }
    }

    // The selected bubble waits: the player may be about to buy it.
    private void BurstExpiredBubbles(long now)
    {
        _expiredBubbles.Clear();
        foreach (var (point, element) in _board.BoardElements)
        {
            // Despite its name, the value is compared as a point in Unix time, not as a duration:
            // a bubble with 1000 expires once the clock reads 1000.
            if (element.IsBubble && element.BubbleExpireRemainingSeconds <= now && point != _selectedPoint)
                _expiredBubbles.Add(point);
        }
        // Sent after the loop, because a listener may change BoardElements, and adding to a
        // dictionary while it is enumerated makes the enumeration throw.
        foreach (var point in _expiredBubbles)
            Bus.Send(CustomEventType.PopBubbleItem, new BubbleActionMessage { Point = point });
    }

    private void Track(BoardElement element)
    {
        if (element is not GeneratorBoardElement { Type: ElementType.Generator } generator)
            return;
        generator.UpdateGenerator();
        _board.Generators.Add(generator);

        // A chest may come back from the stash while it is opening.
        if (generator.IsOpening)
            _board.OpeningGenerator ??= generator;
    }

    private void OnRemove(RemoveMergeElementMessage message)
    {
        // Matches by LogicPosition, which the presenter updates on every swap, so a generator that
        // was moved is still found.
        if (_board.Generators.Find(generator => generator.LogicPosition == message.RemoveAtPoint) is not { } removed)
            return;
        if (_board.OpeningGenerator == removed)
            _board.OpeningGenerator = null;
        _board.Generators.Remove(removed);
    }

    private void OnSkipTime(SkipTimeMessage message)
    {
        // Runs backwards as in Tick, since the message sent below may lead a listener to remove
        // the generator.
        for (var i = _board.Generators.Count - 1; i >= 0; i--)
        {
            if (_board.Generators[i] is not { Type: ElementType.Generator } generator)
                continue;
            generator.TrySkipOpeningTime(message.Seconds);
            if (!generator.Charging)
                continue;
            generator.TrySkipChargingTime(message.Seconds);
            generator.TellOf(CustomEventType.CheckGenerator);
        }
    }
}
