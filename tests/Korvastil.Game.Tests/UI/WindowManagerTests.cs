/*
 * Checks how the window manager queues, stacks, replaces and closes windows, and how it dims the
 * game behind them. Each test starts a whole game through NoteWindow, opens windows that differ by
 * their note, and steps frames until they have appeared or gone. Open then lists the notes that
 * are left, and the shadow and backdrop images tell how dark the background is.
 */
namespace Korvastil.Game.Tests.UI;

public sealed class WindowManagerTests
{
    private static WindowManager Windows => User.Require<WindowManager>();

    /// <summary>
    /// Inactive windows are included, so a window that is merely hidden still counts as open.
    /// </summary>
    private static string[] Open => [.. Scene.FindAll<NoteWindow>(includeInactive: true).Select(window => window.Id)];

    [Fact]
    public void Each_close_opens_one_queued_window_and_a_close_that_clears_the_queue_drops_them_all()
    {
        using var game = NoteWindow.StartGame();
        NoteWindow.Open("first");
        game.WaitForWindow<NoteWindow>();
        NoteWindow.Open("second", WindowQueueMode.Queue);
        NoteWindow.Open("third", WindowQueueMode.Queue);
        // Gives the queue two frames in which it could wrongly open a window over the first.
        game.Step(2);
        Assert.Equal(["first"], Open);
        Assert.True(Windows.IsQueued(WindowType.BubblePurchaseConfirm));

        // The third note must stay queued here: one close lets one window in. The next close
        // clears the queue, and the second that follows gives a leftover window time to show up.
        game.Await(Windows.CloseCurrent());
        Assert.Equal("second", game.WaitForWindow<NoteWindow>().Id);
        Assert.Equal(["second"], Open);

        game.Await(Windows.Close(clearQueue: true));
        game.RunFor(1);
        Assert.Empty(Open);
        Assert.False(Windows.IsAnyOpen);
    }

    [Fact]
    public void A_replacing_window_closes_only_the_top_one_and_opens_over_the_rest()
    {
        using var game = NoteWindow.StartGame();
        NoteWindow.Open("bottom");
        var bottom = game.WaitForWindow<NoteWindow>();
        NoteWindow.Open("middle", WindowQueueMode.Stack);
        game.WaitForWindow<NoteWindow>();

        // Opened in the default Overlay mode, not as a stacked window, yet it must take the place
        // of "middle" and get a backdrop of its own, because "bottom" is still open beneath it.
        NoteWindow.Open("top");
        game.WaitUntil(() => Windows.Top is NoteWindow { Id: "top" });
        var top = (NoteWindow)Windows.Top!;
        game.RunFor(1);

        Assert.Equal(["bottom", "top"], Open);
        Assert.Equal("StackBackdrop", top.Node.Children[0].Name);
        Assert.NotEqual("StackBackdrop", bottom.Node.Children[0].Name);
        Assert.Equal(0.8f, WindowsShadow.Get(WindowLayer.Overlay)!.CanvasGroup.Alpha);
    }

    /// <summary>
    /// The darkness expected is the larger of 0.8, the layer shadow, and the backdrop's opacity.
    /// Simply laying 0.3 over 0.8 would give 1 - 0.2 * 0.7 = 0.86, so the shadow has to give way to
    /// the backdrop.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.8f)]
    [InlineData(0.8f, 0.8f)]
    [InlineData(0.94f, 0.94f)]
    [InlineData(1f, 1f)]
    public void A_stacked_window_dims_the_game_beyond_the_windows_as_much_as_the_darker_of_the_two(float stacked, float darkness)
    {
        using var game = NoteWindow.StartGame();
        var shadow = WindowsShadow.Get(WindowLayer.Overlay)!;
        NoteWindow.Open("bottom");
        game.WaitForWindow<NoteWindow>();
        NoteWindow.Stack("top", stacked);
        var beyond = new List<float>();
        // Samples one second frame by frame, because the change itself is under test: the
        // background may neither flash lighter than the shadow nor go darker than the final value,
        // within 0.01.
        for (var frame = 0; frame < GameDriver.FramesPerSecond; frame++)
        {
            game.Step();
            beyond.Add(Beyond());
        }

        var top = game.WaitForWindow<NoteWindow>();
        Assert.Equal(stacked, top.Node.Children[0].Require<Image>().Color.A, precision: 3);
        Assert.Equal(darkness, beyond[^1], precision: 3);
        Assert.All(beyond, each => Assert.InRange(each, 0.8f - 0.01f, darkness + 0.01f));
        Assert.Equal(0.8f, shadow.CanvasGroup.Alpha);

        game.Click(top.Close);
        game.WaitUntil(() => top.IsDestroyed);
        game.RunFor(0.5);
        // The shadow gives way through the colour of its image while its group alpha stays at 0.8,
        // so after the close the image has to be opaque again.
        Assert.Equal((1f, 0.8f), (shadow.Image!.Color.A, shadow.CanvasGroup.Alpha));

        // How dark the game beyond the windows is: under the layer shadow and every stacked window's backdrop.
        float Beyond() => 1 - Scene.FindAll<Image>()
            .Where(image => image == shadow.Image || image.Node.Name == "StackBackdrop")
            .Aggregate(1f, (through, image) => through * (1 - image.Color.A * OpacityGroup.AlphaOf(image.Node)));
    }

    [Fact]
    public void A_window_without_a_template_is_reported_after_the_top_one_has_closed()
    {
        using var game = NoteWindow.StartGame();
        NoteWindow.Open("open");
        game.WaitForWindow<NoteWindow>();
        NoteWindow.Open("queued", WindowQueueMode.Queue);

        // The error is announced before the call that logs it.
        game.Log.Expect("Window EventCenterNone not found.");
        game.Await(Windows.Show(new ShowWindowRequest(new DefaultWindowIntent(WindowType.EventCenterNone))));

        // The old window is closed although its replacement can't be built, and the queued one is
        // not opened in its place but keeps waiting.
        Assert.Empty(Open);
        Assert.True(Windows.IsQueued(WindowType.BubblePurchaseConfirm));
    }
}
