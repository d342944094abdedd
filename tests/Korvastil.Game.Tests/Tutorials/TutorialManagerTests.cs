/*
 * Tests TutorialManager together with the overlay it draws, in a started game with tutorials
 * switched on. Tests send target points over the bus if they need them, show a step, then click or
 * let time run, and read the result from the overlay, the controls beneath it or the manager's
 * record of completed steps. Showing, replacing and hiding differ in what they mark as done, and
 * several tests rest on that. The last test builds the view without the manager.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Visuals;

namespace Korvastil.Game.Tests.Tutorials;

public sealed class TutorialManagerTests : IDisposable
{
    private static readonly Vector2 Middle = new(800, 450);

    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay.Then(() =>
    {
        User.Require<TutorialSave>().TutorialsEnabled = true;
        Manager.CompleteImmediately(TutorialKey.Core, (int)CoreTutorialIds.FirstMergeServe);
    }));

    /// <summary>
    /// Static because a field initializer above uses it, and looked up at each use so that it fits
    /// the game running after a restart.
    /// </summary>
    private static TutorialManager Manager => User.Require<TutorialManager>();

    private TutorialOverlay Overlay => _game.Find<TutorialOverlay>();

    public void Dispose() => _game.Dispose();

    private static TutorialSettings Step(int id) => new() { Place = TutorialKey.Room, Id = id };

    private static bool IsDone(int id) => Manager.IsCompleted(TutorialKey.Room, id);

    private static void Target(TutorialTargetPointsMessage points) => Bus.Send(CustomEventType.TutorialTargetPoints, points);

    [Fact]
    public void A_sequence_skips_what_is_done_and_its_steps_stay_done_after_a_restart()
    {
        var endings = 0;
        Manager.CompleteImmediately(TutorialKey.Room, 1);
        // Step 1 is already done and the null holds no step, so two taps are enough to end the
        // sequence.
        Manager.ShowSequence([Step(0), Step(1), null, Step(2)], () => endings++);

        _game.Click(Middle);
        _game.WaitUntil(() => Manager.ActiveStep?.Id == 2);
        _game.Click(Middle);
        _game.RunFor(0.5);
        Assert.Equal(1, endings);

        _game.Restart();
        Assert.True(IsDone(0) && IsDone(2));
        // A completed step is refused, even in the new run.
        Assert.False(Manager.Show(Step(0)));
        Manager.ResetAll();
        Assert.True(new TutorialCompletedCondition { Key = TutorialKey.Room, ShouldBeCompleted = false }.Evaluate());
    }

    [Fact]
    public void Only_a_replacement_displaces_the_active_step_and_only_a_tap_runs_its_callback()
    {
        var callbacks = 0;
        Manager.Show(Step(0), onComplete: () => callbacks++);
        _game.RunFor(0.5);
        // Refused because step 0 is still showing, not because step 1 is done.
        Assert.False(Manager.Show(Step(1)));

        Assert.True(Manager.Replace(Step(1), () => callbacks++));
        // Read without letting time run: the new step does not fade in again.
        Assert.Equal(1, Overlay.Group.Alpha);
        // Being replaced has completed step 0, so it cannot come back.
        Assert.False(Manager.Replace(Step(0)));

        Manager.HideActive(markComplete: false);
        _game.RunFor(0.5);
        // Neither the replacement nor the hiding runs a callback, and hiding without the mark
        // leaves step 1 open.
        Assert.Equal((true, false, 0), (IsDone(0), IsDone(1), callbacks));
    }

    [Theory]
    [InlineData(InputBlockMode.BlockAll, true, 90, 0, false, true)]
    [InlineData(InputBlockMode.BlockAll, false, 90, 0, false, true)]
    [InlineData(InputBlockMode.BlockAll, false, 0, 60, false, false)]
    [InlineData(InputBlockMode.HoleClickThrough, true, 90, 0, true, false)]
    [InlineData(InputBlockMode.HoleClickThrough, true, 90, 40, false, true)]
    [InlineData(InputBlockMode.HoleClickThrough, false, 0, 60, false, false)]
    [InlineData(InputBlockMode.PassThrough, true, 0, 60, true, false)]
    public void A_tap_reaches_the_game_or_ends_the_step(InputBlockMode mode, bool anywhere, int x, int y, bool reaches, bool ends)
    {
        var reached = false;
        var below = Kit.Screen("Below", SortingOrders.Popups).Node.Attach(new Button());
        below.Clicked += () => reached = true;
        Scene.Active.Add(below);
        // The scaling makes the ellipse 200 by 100. A tap at (90, 0) is inside and one at (0, 60)
        // is above it. (90, 40) is within the bounding box but outside the ellipse, as 0.81 + 0.64
        // is more than 1.
        Target(new() { HolePosition = Middle, HoleFitSize = new Vector2(200, 100) * TutorialOverlay.ELLIPSE_FIT_SHARE });
        Manager.Show(new TutorialSettings { Place = TutorialKey.Room, InputBlock = mode, TapAnywhereToContinue = anywhere });

        _game.Click(Middle + new Vector2(x, y));

        // A tap in the hole ends a BlockAll step even when tapping anywhere is off. Where a tap is
        // let through to the game, it does not end the step, even when tapping anywhere is on.
        Assert.Equal((reaches, ends), (reached, IsDone(0)));
    }

    [Fact]
    public void Target_points_serve_one_step_and_a_delayed_hand_comes_late()
    {
        var coins = HudTargetRequestMessage.Ask(HUDPanelItemType.CurrencyCoin);
        var (start, end) = (coins.ScreenPosition - new Vector2(120, 0), coins.ScreenPosition + new Vector2(120, 0));
        Target(new() { SlideStartPosition = start, SlideEndPosition = end, ArrowPosition = end });
        Manager.Show(new TutorialSettings
        {
            Place = TutorialKey.Room,
            UseSlidingHand = true,
            HandDelay = 0.5f,
            HoleShape = HoleShape.Rectangle,
            HoleSize = new Vector2(520, 160),
            ArrowAnchoredPos = new Vector2(200, 0),
            CharacterId = "pellin",
            FallbackText = "Mending costs coins, and coins come from cooking. Kitchen!",
        });
        // No hole position was sent; the hole lies midway between the ends of the slide, which is
        // where the coins are.
        Assert.True(Vector2.Distance(coins.ScreenPosition, Overlay.Shadow.HoleRect!.ScreenPosition) < 0.1f);
        Assert.False(Overlay.SlidingHand.Node.Active);
        _game.RunFor(0.7);
        // At 0.7 seconds the hand has been out for about 0.2, so it has to be strictly between the
        // two ends.
        Assert.InRange(Overlay.SlidingHand.Visual.ScreenPosition.X, start.X + 1, end.X - 1);
        _game.Screenshot("hud/tutorial-step");

        Manager.Replace(Step(1));
        // Step 1 sent no points, so its hole is back at the default place: the earlier ones were
        // used up.
        Assert.Equal(Vector2.Zero, Overlay.Shadow.HoleRect!.AnchoredPosition);
    }

    // The bubble's default place has its speech over the button of a window with one reward.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewards_window_opened_over_a_step_moves_its_speech_below_the_button_unless_the_window_covers_it(bool belowWindows)
    {
        Manager.Show(new TutorialSettings { Place = TutorialKey.Room, ShowDim = false, BelowWindows = belowWindows, CharacterId = "pellin" });
        var placed = Overlay.Bubble.Text!.Node.Parent!.ScreenRect;

        User.Require<WindowManager>().Open(new RewardsWindowModel { Rewards = new([RewardModel.OfCurrency(CurrencyType.Energy, 5)]) });
        var claim = _game.WaitForWindow<RewardsWindow>().ClaimButton.Node.ScreenRect;
        _game.RunFor(0.5);
        var speech = Overlay.Bubble.Text.Node.Parent!.ScreenRect;

        // Makes sure that the default place really is in the way; otherwise the case for a moved
        // speech would pass without any move.
        Assert.True(placed.Overlaps(claim));
        if (belowWindows)
            Assert.Equal(placed, speech);
        else
            Assert.True(!speech.Overlaps(claim) && speech.Y >= 0, $"The speech at {speech} covers the button at {claim}.");
    }

    [Fact]
    public void The_guard_confines_touches_until_it_is_lifted_but_cant_lift_a_step()
    {
        var (coins, rubies) = (_game.HudItem(HUDPanelItemType.CurrencyCoin), _game.HudItem(HUDPanelItemType.CurrencyRuby));
        Manager.ShowInputGuard(coins.Node.ScreenRect);
        Assert.Equal((true, false), (_game.IsReachable(coins), _game.IsReachable(rubies)));
        Manager.HideInputGuard();
        Assert.True(_game.IsReachable(rubies));

        Manager.ShowInputGuard(coins.Node.ScreenRect);
        Manager.Show(Step(0));
        Manager.HideInputGuard();
        // The guard is gone, but the step blocks touches by itself.
        Assert.False(_game.IsReachable(coins));
    }

    [Fact]
    public void A_step_without_a_hole_dims_the_whole_screen_and_hides_the_hole_before_it()
    {
        Manager.Show(Step(0));
        Assert.True(Overlay.Shadow.HoleRect!.Active);

        Manager.Replace(new TutorialSettings { Place = TutorialKey.Room, Id = 1, ShowHole = false });

        Assert.False(Overlay.Shadow.HoleRect.Active);
        Assert.True(Overlay.Shadow.FullDim!.Node.Active);
    }

    [Fact]
    public void Without_templates_four_panels_frame_the_hole()
    {
        var shipped = Assets.Load<TutorialViewConfig>(TutorialViewConfig.ResourcesPath);
        var plain = TutorialViewFactory.Create(new() { ArrowPrefab = shipped.ArrowPrefab, BubblePrefab = shipped.BubblePrefab })!;

        plain.Show(new TutorialSettings { UseHand = true }, new Vector2(100, 800), null, keepVisible: false);

        // The hole's centre at 800 is above the top of the canvas, so nothing is left for the
        // upper panel and its height stops at 0.
        Assert.Equal(0, plain.Shadow.PanelTop!.Node.Size.Y);
        // From the canvas's left edge at -1434 to the hole's left edge, 184 left of its centre at
        // 100: 1350.
        Assert.Equal(1434 + 100 - 184, plain.Shadow.PanelLeft!.Node.Size.X, precision: 1);
        Assert.Equal("TutorialTriangleGenerated", plain.Hand.Visual.Require<Image>().Sprite?.Name);
    }
}
