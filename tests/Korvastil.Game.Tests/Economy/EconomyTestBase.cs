using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Tests.Economy;

/// <summary>A game in free play, which a test may start with a setup of its own.</summary>
public abstract class EconomyTestBase : IDisposable
{
    private GameDriver? _game;

    protected GameDriver Game => _game ??= GameDriver.Start(Saves.FreePlay);

    protected int Rubies
    {
        get => Game.Balance(CurrencyType.Ruby);
        set => Game.SetBalance(CurrencyType.Ruby, value);
    }

    protected int Energy
    {
        get => Game.Balance(CurrencyType.Energy);
        set => Game.SetBalance(CurrencyType.Energy, value);
    }

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(GameSetup setup) => _game = GameDriver.Start(setup);

    protected T Service<T>() where T : class
    {
        _ = Game;
        return User.Require<T>();
    }

    /// <summary>Collects a description of each such message from now until the game ends.</summary>
    protected List<string> Record<T>(CustomEventType id, Func<T, string> describe)
    {
        var heard = new List<string>();
        Service<EventManager>().AddEventListeners<T>(id, message => heard.Add(describe(message)));
        return heard;
    }

    protected List<string> RecordResults() =>
        Record<PurchaseResultMessage>(CustomEventType.PurchaseResult, result => $"{result.ProductId} {result.Success}");

    /// <summary>Moves the clock on, and runs one frame.</summary>
    protected void Pass(double hours)
    {
        Game.ShiftClock(TimeSpan.FromHours(hours));
        Game.Step();
    }
}
