/*
 * Checks when tutorial triggers show their step in a running game. Each test adds a trigger to the
 * active scene, lets frames pass, and reads the result from the TutorialManager or from TryShow.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Triggers;

namespace Korvastil.Game.Tests.Tutorials;

public sealed class TutorialTriggerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    /// <summary>
    /// Field initializers run before this body, so the game has started by the time User is asked
    /// for the save.
    /// </summary>
    public TutorialTriggerTests() => User.Require<TutorialSave>().TutorialsEnabled = true;

    private static TutorialManager Manager => User.Require<TutorialManager>();

    public void Dispose() => _game.Dispose();

    private static TutorialSettings Step(int id) => new() { Place = TutorialKey.Room, Id = id };

    [Fact]
    public void A_trigger_tries_once_after_its_delay_and_only_through_its_whole_gate()
    {
        var trigger = new TutorialTrigger { Tutorial = Step(1), RequireCompleted = [new(TutorialKey.Room, 0)], MinXp = 100 };
        Scene.Active.Add(new Node().With(trigger));
        User.Instance!.Xp = 100;
        _game.RunFor(0.6);
        // The first 0.6 s used up the single automatic try while Room 0 was still missing, so
        // completing it now shows nothing.
        Manager.CompleteImmediately(TutorialKey.Room, 0);
        _game.RunFor(0.6);
        Assert.False(Manager.IsAnyActive);

        // TryShow can still be called by hand. MinXp is inclusive: 99 fails and 100 passes.
        User.Instance.Xp = 99;
        Assert.False(trigger.TryShow());
        User.Instance.Xp = 100;
        trigger.ExtraCondition = () => false;
        Assert.False(trigger.TryShow());
        trigger.ExtraCondition = null;
        Assert.True(trigger.TryShow());
    }

    [Fact]
    public void A_sequence_takes_precedence_even_when_it_is_completed()
    {
        var trigger = new TutorialTrigger { Tutorial = Step(1), Sequence = new() { Steps = [null, Step(2)] }, Delay = 0 };
        Scene.Active.Add(new Node().With(trigger));
        _game.Step();
        Assert.Equal(2, Manager.ActiveStep?.Id);

        Manager.HideActive(markComplete: true);

        // Step 1 is still incomplete, yet a finished sequence does not fall back to it.
        Assert.False(trigger.TryShow());
    }

    [Fact]
    public void The_demo_key_shows_its_step()
    {
        Scene.Active.Add(new Node().With(new TutorialDemoTrigger { Settings = Step(1), ShowOnStart = false }));
        _game.Step(2);
        Assert.False(Manager.IsAnyActive);

        _game.Tap(Key.T);

        Assert.True(Manager.IsAnyActive);
    }
}
