/*
 * Checks the order in which a component's callbacks run, from joining a scene to quitting. Probe
 * components write "name event" entries into `_calls`, and AssertCalls compares that list with a
 * comma-separated string and then empties it, so a comparison covers only what happened since the
 * last one. Some callbacks come straight from a call such as Add or Quit, others only when
 * `_app.Step` runs a frame. xUnit builds a new instance for each test, so the app and the list
 * start fresh. Disposing the app also fails the test if a logged error was not taken.
 */
namespace Korvastil.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tree_wakes_in_authored_order_when_it_joins_a_scene_and_starts_before_its_first_update()
    {
        // Nodes outside a scene get no callbacks, so the list is still empty after the tree is
        // built.
        var tree = Probed("a").Add(Probed("b"), Probed("c", active: false));
        Assert.Empty(_calls);

        Scene.Active.Add(tree);
        AssertCalls("a wake, a enable, b wake, b enable");
        // Waking happened inside Add, but starting waits for the frame. Both starts come before
        // either update, so one component's first update can rely on the other having started.
        _app.Step();
        AssertCalls("a start, b start, a update, b update");
        // The inactive child was passed over until now. It wakes on activation, without a step,
        // and no start is expected yet because no frame follows.
        tree.Child("c")!.Active = true;
        AssertCalls("c wake, c enable");
    }

    [Fact]
    public void What_is_deactivated_straight_after_waking_starts_only_when_it_is_shown()
    {
        var window = Scene.Active.Add(Probed("w"));
        // Hidden before its first frame, the node still owes its start. The step calls neither
        // start nor update, and showing it again brings enable without a second wake.
        window.Active = false;
        _app.Step();
        AssertCalls("w wake, w enable, w disable");

        window.Active = true;
        _app.Step();
        AssertCalls("w enable, w start, w update");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_later_calls_are_harmless()
    {
        // The inactive child never wakes, so it must not report disable or destroy either.
        var parent = Scene.Active.Add(Probed("a").Add(Probed("b"), Probed("never woke", active: false)));
        // The lifetime token is taken while the child is alive, to be checked after its
        // destruction.
        var (child, lifetime) = (parent.Children[0], parent.Children[0].Lifetime);
        _app.Step();
        _calls.Clear();

        parent.Destroy();
        // Destroy only schedules the removal: the child still exists and gets one more update in
        // the coming step, before the whole tree is disabled and then destroyed, parent first.
        Assert.True(child.Exists());
        _app.Step();
        AssertCalls("a update, b update, a disable, b disable, a destroy, b destroy");
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        child.Active = false;
        // A living parent must not bring a destroyed node back: no callback runs and Exists stays
        // false.
        child.SetParent(Scene.Active.Add(new Node()));
        child.Destroy();
        _app.Step();
        Assert.False(child.Exists());
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The failing component sits on the parent, which updates before its child, so "a update"
        // proves that the frame went on past the exception.
        Scene.Active.Add(new Node().With(new Failing()).Add(Probed("a")));
        _app.Step();

        Assert.Contains("a update", _calls);
        // TakeErrors also empties the error list. Left there, the expected error would fail the
        // test on disposal.
        Assert.Contains("broken", Assert.Single(_app.TakeErrors()));
    }

    [Fact]
    public void A_single_load_takes_frames_can_be_held_and_spares_only_what_is_kept()
    {
        SceneLoader.Register("first", () => [Probed("kept"), Probed("old")]);
        SceneLoader.Register("second", () => [Probed("new")]);
        SceneLoader.LoadNow("first").Roots[0].KeepAcrossScenes();
        var load = SceneLoader.Load("second", SceneLoadMode.Single)!;
        load.AllowActivation = false;
        // Five frames are more than the load needs, so it is the hold that keeps progress at
        // ReadyProgress and the first scene active.
        _app.Step(5);
        Assert.Equal((SceneOperation.ReadyProgress, "first"), (load.Progress, Scene.Active.Name));

        _calls.Clear();
        load.AllowActivation = true;
        _app.Step();
        // One step does the whole switch: the old root goes first, the new one wakes and starts,
        // and then both survivors update. The kept root is neither disabled nor woken again.
        AssertCalls("old disable, old destroy, new wake, new enable, new start, kept update, new update");
        Assert.Equal("second", Scene.Active.Name);
        Assert.Null(SceneLoader.Load("unknown", SceneLoadMode.Single));
    }

    [Fact]
    public void An_additive_load_leaves_the_active_scene_and_an_unload_takes_only_its_own()
    {
        SceneLoader.Register("board", () => [Probed("cell")]);
        SceneLoader.Register("room", () => [Probed("sofa")]);
        SceneLoader.LoadNow("board");
        _calls.Clear();

        var load = SceneLoader.Load("room", SceneLoadMode.Additive)!;
        // The additive load needs two frames, so it is not done after the first.
        _app.Step();
        Assert.False(load.IsDone);
        _app.Step();
        Assert.True(load.IsDone);
        Assert.Equal("board", Scene.Active.Name);
        Assert.NotNull(SceneLoader.GetLoaded("room"));

        SceneLoader.SetActive(SceneLoader.GetLoaded("room")!);
        var unload = SceneLoader.Unload("board")!;
        _calls.Clear();
        _app.Step(2);
        Assert.True(unload.IsDone);
        // Both scenes update in the first frame and only the sofa in the second, with the cell's
        // removal between the two updates.
        AssertCalls("cell update, sofa update, cell disable, cell destroy, sofa update");
        Assert.Equal(("room", null), (Scene.Active.Name, SceneLoader.GetLoaded("board")));
        // Unloading removes the loaded scene but not its registration. A second unload finds
        // nothing loaded and returns null.
        Assert.True(SceneLoader.HasScene("board"));
        Assert.Null(SceneLoader.Unload("board"));
    }

    [Fact]
    public void Quitting_pauses_first()
    {
        Scene.Active.Add(Probed("a"));
        _calls.Clear();
        // Quit runs the whole sequence at once, without a step. No start or update appears because
        // no frame has run.
        _app.App.Quit();
        AssertCalls("a pause, a quit, a disable, a destroy");
    }

    private Node Probed(string name, bool active = true) => new Node(name) { Active = active }.With(new Probe(_calls));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add($"{Name} wake");
        protected override void OnEnable() => calls.Add($"{Name} enable");
        protected override void OnStart() => calls.Add($"{Name} start");
        protected override void OnUpdate() => calls.Add($"{Name} update");
        protected override void OnDisable() => calls.Add($"{Name} disable");
        protected override void OnDestroy() => calls.Add($"{Name} destroy");
        /// <summary>
        /// The flag is not recorded, so pausing and resuming would both read as "pause".
        /// </summary>
        protected override void OnAppPause(bool paused) => calls.Add($"{Name} pause");
        protected override void OnAppQuit() => calls.Add($"{Name} quit");
    }

    private sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }
}
