/*
 * Opens windows and popups in a running game and checks how they stack, queue, close, resize and
 * vanish with their scene, along with the caching of scene snapshots. Most window tests open small
 * note windows through NoteWindow, then watch WindowManager, the shadow behind the windows and
 * what the player can click. Opening and closing take time, so the tests wait for a state or run
 * the game between actions, and calls made without such a wait overlap.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Tests.UI;
using Korvastil.Game.UI.Popups;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Tests.Journeys;

public sealed class WindowJourneys
{
    private static WindowManager Windows => User.Require<WindowManager>();

    /// <summary>
    /// Opacity of the shadow on the overlay layer: 0 with no window, 0.8 behind one that is fully
    /// open. The shadow must exist, or this throws.
    /// </summary>
    private static float Dimming => WindowsShadow.Get(WindowLayer.Overlay)!.CanvasGroup.Alpha;

    [Fact]
    public void Windows_dim_the_screen_stack_and_wait_their_turn()
    {
        using var game = NoteWindow.StartGame();
        // The button lies just above the HUD and is reachable at first, so when it can't be
        // reached later, the window is the cause.
        var beneath = Kit.Button("Beneath").At(-1100, 0);
        Scene.Active.Add(Kit.Screen("Beneath", SortingOrders.Hud + 1).Holding(beneath));
        game.Reach(beneath);

        NoteWindow.Open("first");
        // After five frames the shadow is still fading in, so its opacity lies between the two
        // ends.
        game.Step(5);
        Assert.InRange(Dimming, 0.1f, 0.79f);
        var first = game.WaitForWindow<NoteWindow>();
        Assert.Equal((0.8f, false), (Dimming, game.IsReachable(beneath)));

        NoteWindow.Open("queued", WindowQueueMode.Queue);
        // Asked for last, the stacked window still shows over the first at once, while the queued
        // one waits until both are closed.
        NoteWindow.Open("stacked", WindowQueueMode.Stack);
        var stacked = game.WaitForWindow<NoteWindow>();
        Assert.Equal("StackBackdrop", stacked.Node.Children[0].Name);
        Assert.False(game.IsReachable(first.Close));
        game.Screenshot("windows/stacked");

        game.Click(stacked.Close);
        game.WaitUntil(() => Windows.Top == first);
        Assert.False(game.Shows("queued"));
        game.Click(first.Close);
        game.Click(game.Find<NoteWindow>(window => window.Id == "queued").Close);
        game.WaitForNoWindow();
        Assert.True(game.IsReachable(beneath));
    }

    [Fact]
    public void A_double_click_or_overlapping_calls_close_a_window_once()
    {
        using var game = NoteWindow.StartGame();
        NoteWindow.Open("bottom");
        var bottom = game.WaitForWindow<NoteWindow>();
        NoteWindow.Open("top", WindowQueueMode.Stack);
        // The second click and the extra close call must not carry over to the window beneath, so
        // bottom has to become the top one again.
        game.DoubleClick(game.WaitForWindow<NoteWindow>().Close);
        Windows.CloseCurrent().Forget();
        game.WaitUntil(() => Windows.Top == bottom);

        NoteWindow.Open("next");
        // Closing bottom right after asking for next must not take next with it.
        bottom.CloseWindow();
        game.Click(game.Find<NoteWindow>(window => window.Id == "next").Close);
        game.WaitForNoWindow();

        NoteWindow.Open("closed before it showed");
        // The close follows the request with no frame run in between. The second of play
        // afterwards gives a late opening the chance to show itself.
        game.Await(Windows.CloseCurrent());
        game.RunFor(1);
        Assert.Empty(Scene.FindAll<NoteWindow>(includeInactive: true));
        Assert.Equal(0, Dimming);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_that_goes_with_its_scene_lets_the_queued_one_open_in_the_next(bool isClosing)
    {
        using var game = NoteWindow.StartGame();
        NoteWindow.Open("lost");
        var lost = game.WaitForWindow<NoteWindow>();
        NoteWindow.Open("queued", WindowQueueMode.Queue);
        // In this case the window is already closing when its scene goes, which must not hold up
        // the queue either.
        if (isClosing)
            game.Click(lost.Close);

        game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());

        var queued = game.WaitForWindow<NoteWindow>();
        // The queued window has to belong to the new scene.
        Assert.Equal(("queued", "RoomScene"), (queued.Id, queued.Node.Scene?.Name));
        game.Click(queued.Close);
        game.WaitForNoWindow();
    }

    [Fact]
    public void A_window_that_fails_to_open_leaves_nothing_behind()
    {
        using var game = NoteWindow.StartGame();
        // The default intent is of the wrong type for this window and fails on a cast, while the
        // second request fails on an animation that isn't registered.
        var wrongIntent = new ShowWindowRequest(new DefaultWindowIntent(WindowType.BubblePurchaseConfirm));
        var unknownAnimation = new ShowWindowRequest(new DefaultWindowIntent(WindowType.StickersAlbumWindow))
        {
            AnimationOverride = WindowAnimationType.Instant,
        };

        Assert.Throws<InvalidCastException>(() => game.Await(Windows.Show(wrongIntent)));
        var failure = Assert.Throws<InvalidOperationException>(() => game.Await(Windows.Show(unknownAnimation)));
        game.Step();

        Assert.Equal("Animation not registered: Instant", failure.Message);
        // The search includes inactive windows, so a half-built one that was only hidden would be
        // caught.
        Assert.Empty(Scene.FindAll<BaseWindow>(includeInactive: true));
        Assert.False(Windows.IsAnyOpen);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2160, 900)]
    public void Resizing_keeps_an_open_window_centred_and_whole(int width, int height)
    {
        using var game = NoteWindow.StartGame();
        NoteWindow.Open("note");
        var window = game.WaitForWindow<NoteWindow>();
        game.Reach(window.Close);

        game.Resize(width, height);

        // One pixel of slack allows for rounding. At a width of 1024 the first child's centre must
        // lie at 512, give or take 0.5.
        var screen = new Rect(0, 0, width, height).Inflate(1);
        Assert.All(window.Node.Subtree(), node => Assert.True(screen.Contains(node.ScreenRect.Min) && screen.Contains(node.ScreenRect.Max)));
        Assert.Equal(width / 2f, window.Node.Children[0].ScreenRect.Center.X, 0.5);
        game.Click(window.Close);
        game.WaitForNoWindow();
    }

    [Fact]
    public void A_snapshot_is_cached_and_made_again_when_its_key_changes_or_its_file_is_damaged()
    {
        const string Folder = "SceneSnapshots";
        using var game = GameDriver.Start(Saves.FreePlay);
        var file = $"{Folder}/{Assert.Single(game.Files.List(Folder))}";
        // The name ends in a key of 32 hex digits, which changes with the screen size further
        // down.
        Assert.Matches("/RoomScene_[0-9a-f]{32}.png$", file);
        Assert.Equal((1600, 1f), (Snapshot().Width, Snapshot().GetPixel(800, 450).A));

        // A readable 3 by 3 image under the expected name must come back as it is, which proves
        // that the file is used instead of a new capture.
        using var tiny = new Texture(3, 3);
        game.Files.Write(file, tiny.EncodePng());
        game.Restart();
        Assert.Equal(3, Snapshot().Width);

        // Three bytes are no PNG, so the scene is captured again at full width and a warning is
        // logged.
        game.Files.Write(file, [1, 2, 3]);
        game.Restart();
        Assert.Equal(1600, Snapshot().Width);
        Assert.Contains($"SceneSnapshotService: cached snapshot unreadable, recapturing: {file}", game.Log.Warnings);

        game.Resize(1024, 768);
        game.Restart();
        Assert.Equal(1024, Snapshot().Width);
        // Single demands that one file is left, so the snapshot for the old size must be gone, not
        // just joined by a new one.
        Assert.NotEqual(file, $"{Folder}/{Assert.Single(game.Files.List(Folder))}");

        static Texture Snapshot() => User.Require<SceneSnapshotService>().GetSnapshot("RoomScene")!;
    }

    [Fact]
    public void A_popup_points_at_its_anchor_stays_on_screen_at_each_edge_and_fades()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var popups = User.Require<PopupService>();
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        var coin = Sprite.Load("icons/coin");
        var rewards = new IconTextListPopupData([new(coin, "+200"), new(Sprite.Load("icons/gift"), "")]);
        var advice = new TextPopupData("Reach level 5 to open this part of the journal, and come back whenever you like.");
        (PopupData Data, PopupDirection Direction, Vector2 Anchor)[] cases =
        [
            (advice, PopupDirection.Up, new(70, 860)),
            (rewards, PopupDirection.Down, new(1530, 40)),
            (new IconTextPopupData("Coins", coin), PopupDirection.Left, new(800, 450)),
            (advice, PopupDirection.Right, new(1500, 850)),
            (advice, PopupDirection.Left, new(100, 50)),
        ];

        // Apart from the coins popup in the middle, the anchors lie close to an edge, such as x =
        // 1530 on a screen 1600 wide, where the bubble has little room.
        foreach (var (data, direction, anchor) in cases)
        {
            // Earlier popups may still be on screen, so the new one is found by leaving out those
            // present before the call.
            var before = Scene.FindAll<BasePopup>();
            popups.Show(new PopupRequest(data, direction, anchor));
            game.RunFor(0.25);

            var popup = Scene.FindAll<BasePopup>().Except(before).Single();
            // Single also checks that exactly one of the corner pointers is active.
            var (bubble, pointer) = (popup.Node.ScreenRect, popup.Corners.Values.Single(corner => corner.Active).ScreenRect);
            Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"{direction} lies at {bubble}");
            // The pointer must come within 20 pixels of the anchor, while the bubble leaves the
            // anchor itself uncovered.
            Assert.InRange(Vector2.Distance(pointer.Center, anchor), 0, 20);
            Assert.False(bubble.Contains(anchor));
            game.Screenshot($"popups/{data.Type}-{direction}");
        }

        // Five popups were shown about a quarter of a second apart and three remain, so a new one
        // doesn't replace the one before it.
        Assert.Equal(3, Scene.FindAll<BasePopup>().Count);
        // The last popup has to be seen partly transparent, then be gone within 15 frames;
        // vanishing at once would fail the first wait.
        game.WaitUntil(() => Scene.FindAll<BasePopup>() is [var last] && OpacityGroup.AlphaOf(last) is > 0 and < 1);
        game.WaitUntil(() => Scene.Find<BasePopup>() is null, frames: 15);
    }

    [Fact]
    public void Popups_go_with_their_scene_and_need_a_layer_that_exists()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var popups = User.Require<PopupService>();
        // Sixty seconds outlast the test, so when the popup vanishes, its scene is the cause and
        // not its duration.
        var request = new PopupRequest(
            new TextPopupData("Copied"), PopupDirection.Up, Screen.Center, DurationOverride: 60, Layer: WindowLayer.Popup);
        popups.Show(request);
        game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());
        game.Step(2);
        Assert.False(game.Shows("Copied"));

        popups.Show(request);
        // The message is announced before the call that logs it. The popup shown just before must
        // survive the failed request.
        game.Log.Expect("PopupService: Main layer container with Canvas not found.");
        popups.Show(request with { Layer = WindowLayer.Main });
        game.Step(2);
        Assert.True(game.Shows("Copied"));
    }
}
