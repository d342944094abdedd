/*
 * Covers the rewards window and its parts: icons flying in from their sources, closing early,
 * stacked windows, the choice of screen, and the grid, strip and info panel. Open pays the rewards
 * out first and then shows the window, so the window only displays what the balance already holds.
 * That is why tests can compare the HUD counter with the balance at the end. The layout tests
 * build their own nodes but still use the running game for frames and input.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Tests.Progression;

public sealed class RewardsWindowTests : IDisposable
{
    private static readonly RewardModel Coins = RewardModel.OfCurrency(CurrencyType.Coin, 20);
    private static readonly RewardFlySource Corner = new() { SourceWorldPosition = new(100, 100), SourceWorldSize = new(40, 40) };

    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    public void Dispose() => _game.Dispose();

    private static void Open(RewardModel[] rewards, params RewardFlySource[] sources) => Open(WindowQueueMode.Overlay, rewards, sources);

    private static void Open(WindowQueueMode mode, RewardModel[] rewards, params RewardFlySource[] sources)
    {
        var model = new RewardsWindowModel { Rewards = new RewardsModel(rewards), FlySources = sources };
        model.Rewards.ApplyReward("test");
        // The shadow is requested at 0, so the 0.8 seen at the end of the fly-in is raised by the
        // window itself.
        User.Require<WindowManager>().Show(new ShowWindowRequest(model, mode) with { ShadowOpacity = 0 }).Forget();
    }

    [Fact]
    public void Icons_fly_in_from_their_sources_and_cover_their_slots_until_the_window_is_there()
    {
        // Indexes count from zero, so 1 is the second reward and 2 is past the end: only one icon
        // flies.
        Open([Coins, Coins], Corner with { RewardIndex = 1 }, Corner with { RewardIndex = 2 });
        var flyer = _game.Find<FlightIcon>().Node;
        var window = _game.Find<RewardsWindow>();
        Assert.Single(Scene.FindAll<FlightIcon>());
        Assert.Equal(40, flyer.ScreenRect.Width, tolerance: 2);

        // When the window begins to show, the icon must already lie on its slot, with the corner
        // distances adding up to under half a pixel. Otherwise the swap from icon to slot would be
        // visible.
        _game.WaitUntil(() => OpacityGroup.AlphaOf(window) > 0);
        var slot = window.RewardsContainer.GetAllInChildren<BasicReward>()[1].IconRect.ScreenRect;
        Assert.True(Vector2.Distance(slot.Min, flyer.ScreenRect.Min) + Vector2.Distance(slot.Max, flyer.ScreenRect.Max) < 0.5f);
        Assert.False(window.ClaimButton.Interactable);

        // Claiming opens up only after the fly-in, when the slot has taken over and the icon is
        // gone.
        _game.WaitUntil(() => window.ClaimButton.Interactable);
        Assert.True(flyer.IsDestroyed);
        Assert.Equal(0.8f, WindowsShadow.Get(window.Layer)!.CanvasGroup.Alpha, precision: 3);
    }

    [Fact]
    public void Closed_during_the_fly_in_it_leaves_no_shadow_and_releases_the_counter()
    {
        var closed = new List<WindowType>();
        new Subscriptions().Listen<WindowClosedMessage>(CustomEventType.WindowClosed, message => closed.Add(message.WindowType));
        Open([Coins], Corner);
        // Makes sure that the icon is in the air before the window is closed.
        _game.Find<FlightIcon>();

        _game.Await(User.Require<WindowManager>().CloseCurrent());
        // Leaves time for anything the fly-in had still planned, so a late shadow, icon or second
        // closing message would show up.
        _game.RunFor(1.5);

        _game.WaitForNoWindow();
        Assert.Empty(Scene.FindAll<FlightIcon>());
        Assert.Equal([WindowType.Rewards], closed);
        // The counter must show the full balance again even though the fly-in was cut short.
        Assert.Equal(User.Resources.Get(CurrencyType.Coin), _game.Counter(HUDPanelItemType.CurrencyCoin));
    }

    [Fact]
    public void A_tap_that_falls_through_a_fading_window_onto_the_one_below_closes_that_one()
    {
        Open([Coins]);
        var below = _game.WaitForWindow<RewardsWindow>();
        _game.WaitUntil(() => below.ClaimButton.Interactable);
        Open(WindowQueueMode.Stack, [Coins]);
        _game.WaitUntil(() => User.Require<WindowManager>().Top is RewardsWindow top && top != below && top.ClaimButton.Interactable);
        // Both windows hold the same reward, so one point serves for both claim buttons; it is
        // measured before either closes.
        var claim = below.ClaimButton.Node.ScreenRect.Center;

        _game.Click(claim);
        // Two frames are too few for the upper window to fade out, so the second click comes while
        // it is still there and has to reach the one below.
        _game.Step(2);
        _game.Click(claim);

        _game.WaitForNoWindow();
        // Gives the coins time to arrive at the counter.
        _game.RunFor(3);
        Assert.Equal(User.Resources.Get(CurrencyType.Coin), _game.Counter(HUDPanelItemType.CurrencyCoin));
    }

    [Fact]
    public void One_unique_reward_gets_the_big_screen_and_no_fly_in()
    {
        // The amount is 2, yet it is a single reward, and that is what selects the big screen. The
        // source is given on purpose: it must be ignored.
        Open([new RewardModel(RewardType.Skin, "apron", 2) { OverrideIcon = Sprite.Load("icons/gift") }], Corner);

        var window = _game.WaitForWindow<RewardsWindow>();
        Assert.Equal((true, false), (window.BigScreen.Active, window.SmallScreen.Active));
        Assert.Empty(Scene.FindAll<FlightIcon>());
        _game.Screenshot("hud/rewards-big");
    }

    /// <summary>
    /// An amount of 1 is hidden even for coins. The sticker pack's id counts only for a merge item;
    /// as a room item the same id shows nothing.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Currency, "Coin", 1, false)]
    [InlineData(RewardType.Currency, "Coin", 2, true)]
    [InlineData(RewardType.MergeItem, "StickersPack2", 3, true)]
    [InlineData(RewardType.MergeItem, "bun", 3, false)]
    [InlineData(RewardType.RoomItem, "StickersPack2", 3, false)]
    public void Only_currencies_and_sticker_packs_show_an_amount(RewardType type, string id, int amount, bool shows) =>
        Assert.Equal(shows, RewardScreenRules.ShowsCounter(new RewardModel(type, id, amount)));

    /// <summary>
    /// Rows differ by one at most, with the fuller ones first: 4 becomes 2 + 2, not 3 + 1.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 2, 2 })]
    [InlineData(7, new[] { 3, 2, 2 })]
    [InlineData(8, new[] { 3, 3, 2 })]
    public void The_grid_balances_and_centres_its_rows(int count, int[] expected)
    {
        var grid = new Node().Sized(2000).With(new RewardsGridLayout())
            .Add([.. Enumerable.Range(0, count).Select(_ => new Node())]);

        grid.RebuildLayout();

        var rows = grid.Children.GroupBy(cell => cell.LocalPosition.Y).ToList();
        Assert.Equal(expected, rows.Select(row => row.Count()));
        // Positions are relative to the grid's middle, so a centred row adds up to 0.
        Assert.All(rows, row => Assert.Equal(0, row.Sum(cell => cell.LocalPosition.X)));
    }

    [Fact]
    public void A_strip_pages_between_its_ends_and_snaps_the_way_it_was_dragged()
    {
        // Eight items of 300 with no gap make 2400; in a view of 1500, that leaves 900 to scroll.
        var items = Kit.Row(0, [.. Enumerable.Range(0, 8).Select(_ => new Node().Sized(300))]);
        var scroll = new Node().Sized(1500, 300).Add(Kit.AsScrollContent(Axis.Horizontal, items))
            .Attach(new EventScrollRect { Content = items, Direction = Axis.Horizontal });
        var (left, right) = (Kit.CloseButton().At(-900, 0), Kit.CloseButton().At(900, 0));
        var view = new RewardsScrollView { Scroll = scroll, LeftScrollButton = left, RightScrollButton = right };
        Scene.Active.Add(Kit.Screen("Strip", SortingOrders.Popups).Holding(scroll, left, right).With(view));
        view.Setup();
        // The layout needs a few frames before the scroll range is known. At the left end only the
        // right button shows.
        _game.Step(3);
        Assert.Equal((false, true), (left.Node.Active, right.Node.Active));

        var middle = scroll.Node.ScreenRect.Center;
        _game.Drag(middle, scroll.Node.ToScreen(new Vector2(-450, 0)));
        _game.RunFor(view.ScrollDuration + 0.2);
        // The drag of 450 stops halfway through the second item. The strip goes on in the drag's
        // direction to 600, two whole items, and 600 / 900 is 2 / 3.
        Assert.Equal(2 / 3f, scroll.HorizontalNormalizedPosition, precision: 3);

        _game.Click(right);
        // One more page reaches the right end, and the buttons swap.
        Assert.Equal((true, false), (left.Node.Active, right.Node.Active));
    }

    [Fact]
    public void The_info_panel_reuses_its_items_and_hides_by_itself()
    {
        var (button, panel) = (Kit.CloseButton(), Kit.Row(0));
        var info = new RewardsInfoView { Button = button, Panel = panel, RewardPrefab = RewardItemLayouts.Small };
        Scene.Active.Add(Kit.Screen("Info", SortingOrders.Popups).Holding(button, panel).With(info));
        info.Init(new RewardsModel([Coins, Coins]), interactable: true);
        info.Init(new RewardsModel([Coins]), interactable: true);

        _game.Click(button);
        // The second Init needs one item fewer: the spare stays in the panel, switched off, and no
        // new ones are added.
        Assert.Equal([true, false], panel.Children.Select(item => item.IsActive));
        _game.RunFor(info.ShowDuration + 0.1);
        Assert.False(panel.Active);
    }
}
