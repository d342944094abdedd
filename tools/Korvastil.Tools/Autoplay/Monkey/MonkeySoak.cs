using Korvastil.Engine.Device;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Saving;
using Korvastil.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>
/// Lets the monkey loose on the early, middle and late saves in turn, and counts the faults: logged errors and exceptions,
/// screens that can't be left, counters and cells that are false at rest, and restarts that lose what was saved. A run is
/// repeatable: the same seed and steps make the same moves, so a run cut short at a fault's step replays it.
/// </summary>
/// <param name="stageSteps">How many steps are made from one save before the next is taken.</param>
public sealed class MonkeySoak(long seed, int stageSteps, Action<string>? diary = null)
{
    private const int CheckEvery = 25;

    /// <summary>Checks in a row on one screen other than the board, before the way out is tried.</summary>
    private const int ChecksBeforeLeaving = 8;

    private const int LeavingAttempts = 30;

    private readonly RandomStream _random = new(seed);
    private readonly List<MonkeyFault> _faults = [];
    private GameDriver? _game;
    private StageSave _stage = null!;
    private Monkey _monkey = null!;
    private string _screen = "";
    private int _checksOnScreen;
    private int _stagesBegun;

    public IReadOnlyList<MonkeyFault> Faults => _faults;

    public int Restarts { get; private set; }

    public void Run(int steps)
    {
        try
        {
            for (var step = 1; step <= steps; step++)
            {
                if ((step - 1) % stageSteps == 0)
                    BeginStage(step);
                TakeStep(step);
            }
        }
        finally
        {
            EndStage();
        }
    }

    private void BeginStage(int step)
    {
        EndStage();
        var number = _stagesBegun++;
        _stage = StageSaves.All[(int)((seed + number) % StageSaves.All.Count)];
        diary?.Invoke($"from the {_stage.Name} save");
        _game = new GameDriver(_stage.Setup(seed + number));
        _monkey = new Monkey(_game, _random.Fork());
        (_screen, _checksOnScreen) = ("", 0);
        try
        {
            _game.Boot();
        }
        catch (Exception failure)
        {
            // Each step tries again to start it.
            Note(step, $"The game doesn't start from the {_stage.Name} save: {failure.Message}");
        }
    }

    private void TakeStep(int step)
    {
        var game = _game!;
        try
        {
            if (!game.IsRunning)
                game.Boot();
            var move = _monkey.Pick();
            if (move == Monkey.Move.Restart)
                Restart(game);
            else
                _monkey.Make(move);
            if (step % CheckEvery == 0)
                Check(game);
        }
        catch (Exception failure)
        {
            Note(step, failure is JourneyException ? failure.Message : failure.ToString());
            Recover(step);
        }
    }

    private void Check(GameDriver game)
    {
        RestChecks.Verify(game);
        var screen = RestChecks.Screen(game);
        _checksOnScreen = screen == _screen ? _checksOnScreen + 1 : 0;
        _screen = screen;
        if (_checksOnScreen < ChecksBeforeLeaving || RestChecks.IsHome(game))
            return;
        if (!RestChecks.TryLeave(game, LeavingAttempts))
            throw new JourneyException($"No input leaves the screen: {screen}.");
        _checksOnScreen = 0;
    }

    // What was stored when the game went must be what the next start goes on from.
    private void Restart(GameDriver game)
    {
        Restarts++;
        if (_monkey.FlipCoin(0.3f))
            game.Kill();
        else
            game.Quit();
        var stored = game.StoredSave();
        game.ShiftClock(_monkey.AwayTime(allowBackwards: false));
        var lost = new List<string>();
        game.Boot(() => lost = SaveLosses.Between(stored, JObject.Parse(User.Require<SaveManager>().CaptureSnapshot())));
        if (lost.Count > 0)
            throw new JourneyException("A restart lost what was saved:\n  " + string.Join("\n  ", lost));
    }

    private void Recover(int step)
    {
        var game = _game!;
        try
        {
            game.Kill();
            game.Log.ThrowIfUnexpected();
        }
        catch (JourneyException)
        {
            // Errors logged on the way down belong to the fault already noted.
        }

        try
        {
            game.Boot();
        }
        catch (Exception failure)
        {
            Note(step, $"The game doesn't start again after a fault: {failure.Message}");
            BeginStage(step);
        }
    }

    private void Note(int step, string what)
    {
        var fault = new MonkeyFault(step, _stage.Name, what);
        _faults.Add(fault);
        if (diary is null)
            return;
        diary($"fault at step {step}, from the {_stage.Name} save: {what}");
        if (_game is { IsRunning: true })
            diary($"the screen is in {Snap($"monkey/seed-{seed}-step-{step}")}");
    }

    private static string Snap(string name)
    {
        var path = Path.Combine(Repository.Root, "artifacts", "screens", $"{name}.png");
        Engine.Drawing.Screenshot.Save(path);
        return path;
    }

    private void EndStage()
    {
        if (_game is null)
            return;
        try
        {
            _game.Dispose();
        }
        catch (JourneyException)
        {
            // Already counted as the fault that it follows.
        }
        _game = null;
    }
}
