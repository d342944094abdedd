/*
 * Tests the service registry, the ticker, the bindable value and the start of a presenter. The
 * registry test reads part of its results from the messages that the test app collects. The ticker
 * and value tests record calls in a list and compare the whole sequence.
 */
using Korvastil.Engine.Tests;
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.Tests.Core;

public sealed class RegistryTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_service_is_found_only_under_its_own_class_and_a_second_one_takes_the_first_ones_place()
    {
        var (scenes, first, second) = (new SceneManagerService(), new EventManager(), new EventManager());
        User.Register(first);
        User.Register(scenes);
        User.Register(second);

        Assert.Same(second, User.Get<EventManager>());
        Assert.True(User.TryGet<SceneManagerService>(out _));
        Assert.False(User.TryGet<ISceneManager>(out _));
        Assert.Empty(_app.TakeErrors());
        // Lookup goes by the exact type, and where TryGet fails silently, Get logs an error and
        // returns null.
        Assert.Null(User.Get<ISceneManager>());
        Assert.Equal([$"Service {typeof(ISceneManager)} is not registered."], _app.TakeErrors());

        // The type decides, not the instance: passing first removes second, so only the repeated
        // call warns.
        User.Unregister(first);
        User.Unregister(first);

        Assert.Equal([$"Service {typeof(EventManager)} is not registered."], _app.Warnings);
        Assert.True(User.TryGet<SceneManagerService>(out _));
    }

    [Fact]
    public void The_ticker_walks_its_live_list_so_the_successor_of_one_that_leaves_misses_a_frame()
    {
        var node = new Node();
        node.KeepAcrossScenes();
        var ticker = node.Attach(new Tickable());
        var ticks = new List<string>();
        Ticking c = new("C", ticks), b = new("B", ticks);
        // The list starts as a, b, since the second b is ignored. When a leaves and c joins, it
        // becomes b, c while the walk moves on to index 1, so the first frame gives "AC " and the
        // second "BC ".
        Ticking a = new("A", ticks, self => { ticker.UnRegister(self); ticker.Register(c); });
        foreach (var tickable in new[] { a, b, b })
            ticker.Register(tickable);

        _app.Step();
        _app.Step();

        Assert.Equal("AC BC ", string.Concat(ticks));
    }

    [Fact]
    public void A_value_tells_of_real_changes_and_a_new_subscriber_hears_it_at_once()
    {
        var value = new Bindable<float> { Value = 5 };
        var heard = new List<float>();
        value.Subscribe(heard.Add);
        value.Subscribe(heard.Add);

        value.Value = 5;
        value.Value = float.NaN;
        value.Value = float.NaN;
        // This removes one of the two subscriptions, so 4 is heard once. NaN was heard once by
        // each of them, because setting it again is no change.
        value.UnSubscribe(heard.Add);
        value.Value = 4;

        Assert.Equal([5, 5, float.NaN, float.NaN, 4], heard);
    }

    [Fact]
    public void A_presenter_given_a_model_of_another_type_fails_before_it_starts()
    {
        var presenter = new CountingPresenter();
        var view = new Node().Attach(new TestView());

        presenter.Initialize(view);
        var first = presenter.CurrentModel;
        // The cast fails before OnInitialize runs and before the model is swapped, so the count
        // stays 1.
        Assert.Throws<InvalidCastException>(() => presenter.Initialize(view, new Model()));

        Assert.Equal((1, first), (presenter.Initializations, presenter.CurrentModel));
    }

    private sealed class Ticking(string name, List<string> ticks, Action<Ticking>? onTick = null) : ITickable
    {
        public void Tick()
        {
            // C comes last in both frames, so its space marks where a frame ends.
            ticks.Add(name == "C" ? "C " : name);
            onTick?.Invoke(this);
        }
    }

    private sealed class TestView : View;

    private sealed class TestModel : Model;

    private sealed class CountingPresenter : Presenter<TestView, TestModel>
    {
        public int Initializations { get; private set; }

        public TestModel CurrentModel => Model;

        protected override void OnInitialize(TestView view) => Initializations++;
    }
}
