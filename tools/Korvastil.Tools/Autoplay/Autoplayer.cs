using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Game.UI.Windows;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>
/// Plays from wherever the game stands to the end of the story. It reads the game's state, changes it only with the pointer,
/// and buys nothing. Out of energy, it quits and comes back at the next of three sittings a day.
/// </summary>
/// <param name="diary">Hears of each quest reached and each sitting ended.</param>
/// <param name="pace">The bot's own, unless given.</param>
public sealed class Autoplayer(GameDriver game, Action<string>? diary = null, Pace? pace = null)
{
    private const int MostMovesWithoutProgress = 3000;

    private static readonly int[] SittingHours = [9, 14, 20];

    private readonly Pace _pace = pace ?? Pace.Bot;
    private readonly BoardPlayer _board = new(game, pace ?? Pace.Bot);
    private readonly LocationPlayer _location = new(game, pace ?? Pace.Bot);
    private readonly Timesheet _time = new(game.Clock);
    private List<string> _openOrders = [];
    private int _ordersServed;

    /// <exception cref="JourneyException">The game logged an error, or the player is stuck.</exception>
    public Playthrough PlayStory() => PlayUntil(() => false);

    /// <summary>Plays on until the condition holds or the story has ended. It can be called again to play further.</summary>
    /// <exception cref="JourneyException">The game logged an error, or the player is stuck.</exception>
    public Playthrough PlayUntil(Func<bool> isDone)
    {
        var (quest, served, fruitlessMoves) = ("", 0, 0);
        while (!isDone() && Story.NextQuest is { } next)
        {
            if (next.Name != quest)
                Note($"reached {next.Name}");
            if (next.Name != quest || _ordersServed != served)
                (quest, served, fruitlessMoves) = (next.Name, _ordersServed, 0);
            if (++fruitlessMoves > MostMovesWithoutProgress)
                throw new JourneyException($"The player is stuck.\n{Situation.Describe(game)}");

            var turn = TakeTurn();
            game.Pause(_pace.SecondsToThink());
            CountServedOrders();
            _time.Record(turn, Story.LocationNumber, IsStripShort());
            if (turn == Turn.OutOfEnergy)
                ComeBackLater();
        }
        return Playthrough.Of(game, _time, _ordersServed, _board.ItemsSold, _pace);
    }

    private Turn TakeTurn()
    {
        var machine = User.Require<StateMachineScene>();
        if (machine.IsTransitioning && !User.Require<WindowManager>().IsAnyOpen)
            return Turn.Played;

        if (User.Require<WindowManager>().IsAnyOpen)
            game.AnswerWindow();
        else if (game.IsInLesson && !LocationPlayer.IsTalking)
            game.MakeLessonMove();
        else if (machine.IsInState<MergeState>())
            return _board.TakeTurn();
        else if (machine.IsInState<LocationState>())
            _location.TakeTurn();
        return Turn.Played;
    }

    // Serving is the only way for an order to end.
    private void CountServedOrders()
    {
        var open = game.Orders.Select(order => order.Id).ToList();
        _ordersServed += _openOrders.Except(open).Count();
        _openOrders = open;
    }

    /// <summary>Watched on the board only, once the lessons are over.</summary>
    private bool? IsStripShort()
    {
        var machine = User.Require<StateMachineScene>();
        return machine.IsInState<MergeState>() && !machine.IsTransitioning && Lessons.AreOver()
            ? game.Orders.Count < 2 : null;
    }

    private void ComeBackLater()
    {
        Note($"out of energy, {game.Board.FreeCellCount} cells free");
        var now = game.Clock.GetUtcNow();
        var midnight = now - now.TimeOfDay;
        var next = SittingHours.Append(24 + SittingHours[0]).Select(hour => midnight.AddHours(hour)).First(start => start > now);
        game.Restart(next - now);
        _time.BeginSitting();
        _board.BeginSitting();
    }

    private void Note(string what) => diary?.Invoke($"sitting {_time.Sittings}, {_time.Played:h\\:mm\\:ss} played, "
        + $"waited {_time.Waited:h\\:mm\\:ss}, {Situation.Purse(game)}: {what}");
}
