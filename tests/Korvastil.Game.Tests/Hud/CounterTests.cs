/*
 * Checks when the number on a HUD counter may differ from the real balance. Resource messages go
 * over the bus as the game would send them, and Shown reads what the coin counter displays.
 * Earning changes the balance at once, while flights and held amounts delay what is shown, so the
 * order of Earn, Hold, Fly and Step within a test decides its result. Spend flights and the bank's
 * counters are covered too.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Tests.Hud;

public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one has its own game that starts at 100
    /// coins and is disposed afterwards.
    /// </summary>
    private readonly GameDriver _game =
        GameDriver.Start(Saves.FreePlay.Then(() => User.Resources.Set(CurrencyType.Coin, 100, "test")));

    private int Shown => _game.Counter(HUDPanelItemType.CurrencyCoin);

    public void Dispose() => _game.Dispose();

    private static void Earn(int coins) => User.Resources.Add(CurrencyType.Coin, coins, "test");

    private static void Hold(int coins) =>
        Bus.Send(CustomEventType.ResourceFlyHold, new ResourceFlyHoldMessage { Currency = CurrencyType.Coin, Amount = coins });

    /// <summary>
    /// Only announces a flight and leaves the balance alone; coins are added by Earn. The source
    /// position is the point where the first test expects the icon to appear.
    /// </summary>
    private static void Fly(int held = 0, RewardModel? reward = null) => Bus.Send(
        CustomEventType.ResourceFlyToHud,
        new ResourceFlyMessage
        {
            Currency = CurrencyType.Coin,
            HeldAmount = held,
            Reward = reward,
            SourceWorldPosition = new(30, 40),
        });

    [Fact]
    public void A_jump_is_rolled_back_by_flights_of_the_same_frame_and_counted_when_the_last_lands()
    {
        Earn(30);
        Assert.Equal(130, Shown);
        // No step lies between Earn and Fly, so they share a frame and the jump to 130 is taken
        // back to 100 until the landing.
        Fly();
        Assert.Equal(100, Shown);
        Assert.True(Vector2.Distance(new(30, 40), _game.Find<FlightIcon>().Node.ScreenPosition) < 0.01f);

        _game.Step(15);
        Fly();
        // One icon left means the first has landed. The number must stay at 100 for as long as the
        // second is in the air.
        _game.WaitUntil(() => Scene.FindAll<FlightIcon>().Count == 1);
        _game.Step(5);
        Assert.Equal(100, Shown);
        // Catches a value in between, which shows that the number counts up to 130 and does not
        // jump.
        _game.WaitUntil(() => Shown is > 100 and < 130);
        _game.WaitUntil(() => Shown == 130);
    }

    [Fact]
    public void A_flight_in_a_later_frame_leaves_the_number_alone()
    {
        Earn(30);
        // This step ends the frame of the earning; after it, a flight no longer rolls the number
        // back.
        _game.Step();
        Fly();

        Assert.Equal(130, Shown);
    }

    [Fact]
    public void A_change_during_a_flight_waits_for_the_landing()
    {
        // Here the flight starts first, so the later earning is already hidden behind it.
        Fly();
        Earn(30);
        Assert.Equal(100, Shown);

        _game.WaitUntil(() => Shown == 130);
    }

    [Fact]
    public void A_held_amount_is_left_out_and_a_landing_releases_no_more_than_is_held()
    {
        Hold(50);
        Earn(30);
        // The balance is 130 and 50 of it is held, which leaves 80.
        Assert.Equal(80, Shown);

        _game.Step();
        // Claims 80 although only 50 is held. Releasing the full claim would show 160 instead of
        // 130.
        Fly(held: 80);
        _game.RunFor(2);
        Assert.Equal(130, Shown);
    }

    [Fact]
    public void A_change_between_a_counters_placing_and_its_first_frame_is_shown()
    {
        var shelf = new Node("Shelf");
        var builder = new HUDCustomContainerBuilder { Containers = [new(shelf, [HUDPanelItemType.CurrencyCoin])] };
        Scene.Active.Add(Kit.Screen("Custom", SortingOrders.Scene).Holding(shelf).With(builder));
        builder.Initialize();

        // The counter was placed at 100 coins and has not run a frame yet, so it must pick up this
        // change on its first one.
        Earn(20);
        _game.Step();

        var counter = Assert.Single(shelf.GetAllInChildren<CurrencyHUDPanel>());
        Assert.Equal("120", counter.ValueText.PlainText);
    }

    [Fact]
    public void A_merge_item_never_flies_to_a_counter()
    {
        Earn(30);
        // The message still names coins as its currency, but the merge item reward wins: a coin
        // flight in this frame would have rolled 130 back to 100.
        Fly(reward: new RewardModel(RewardType.MergeItem, "bun", 1));

        Assert.Equal(130, Shown);
    }

    [Theory]
    [InlineData(CurrencyType.Coin, true)]
    [InlineData(CurrencyType.Ruby, false)]
    public void Only_a_counter_with_a_spend_flight_answers_with_one(CurrencyType currency, bool flies)
    {
        var spend = Bus.Send(CustomEventType.ResourceSpendFly, new ResourceSpendFlyMessage { Currency = currency });

        // With no counter to animate it, the flight comes back already completed, so a sender that
        // awaits it does not hang.
        Assert.Equal(flies, !spend.Flight.IsCompleted);
        _game.Await(spend.Flight);
        // The message only plays the animation; the balance is not touched.
        Assert.Equal(100, Shown);
    }

    [Fact]
    public void In_the_bank_a_counter_has_no_plus_and_ignores_taps()
    {
        Scene.Active.Add(HudLayout.Create(HUDState.Bank));
        // Selected by state, so that the test clicks the bank's counter and not one of another
        // HUD.
        var rubies = _game.Find<HUDPanelItemRuby>(counter => counter.State == HUDState.Bank);
        _game.Step(2);

        _game.Click(rubies);

        Assert.False(rubies.PlusIcon!.Active);
        Assert.False(User.Require<WindowManager>().IsAnyOpen);
    }
}
