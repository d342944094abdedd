/*
 * Drives the state machine through overlapping, repeated and invalid switches and checks which
 * state, scene and camera remain. A switch runs over several frames, so the tests hold its task
 * and let the driver run frames until it completes. Requests made in between are what is being
 * tested.
 */
using Korvastil.Game.Core.States;

namespace Korvastil.Game.Tests.Core;

public sealed class StateMachineTests
{
    private static StateMachineScene Machine => User.Require<StateMachineScene>();

    [Fact]
    public void Of_the_requests_made_during_a_switch_only_the_last_is_carried_out()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var running = Machine.ChangeState<RoomState>();

        // A request made during a switch returns a completed task at once; it doesn't wait for its
        // own state to be entered.
        Assert.True(Machine.ChangeState<VideoState>().IsCompleted);
        Machine.ChangeState<MergeState>().Forget();
        // Also stops if VideoState is entered, so a superseded request that was carried out after
        // all fails the next assertion.
        game.WaitUntil(() => Machine.IsInState<VideoState>() || running.IsCompleted);

        Assert.True(Machine.IsInState<MergeState>());
        Assert.Equal(["Persistent", "MergeScene"], Scene.All.Select(scene => scene.Name));
    }

    [Theory]
    [InlineData(typeof(RoomState), "RoomScene")]
    [InlineData(typeof(VideoState), "VideoScene")]
    public void A_double_request_leaves_the_scene_showing(Type state, string scene)
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var first = Machine.ChangeState(state);
        Machine.ChangeState(state).Forget();

        game.Await(first);

        Assert.Equal(scene, Scene.Active.Name);
        Assert.Equal(scene, Camera.Main?.Node.Scene?.Name);
    }

    [Fact]
    public void An_unknown_state_fails_the_switch_and_frees_the_machine()
    {
        using var game = GameDriver.Start(Saves.FreePlay);

        var failure = Assert.Throws<KeyNotFoundException>(() => game.Await(Machine.ChangeState(typeof(string))));

        // The message names the requested type, here String. The machine must also leave its
        // transitioning state, or later requests would only be queued.
        Assert.Equal(("State String not registered!", false), (failure.Message, Machine.IsTransitioning));
    }

    [Fact]
    public void The_game_is_playable_only_in_a_play_scene_that_has_settled()
    {
        using var game = new GameDriver(Saves.FreePlay);
        game.Launch();
        Assert.False(KorvastilGame.IsPlayable);
        game.WaitForState<MergeState>();
        Assert.True(KorvastilGame.IsPlayable);

        var switching = Machine.ChangeState<VideoState>();
        Assert.False(KorvastilGame.IsPlayable);
        game.Await(switching);
        // VideoState has settled here but isn't a play scene, so finishing the switch isn't
        // enough.
        Assert.False(KorvastilGame.IsPlayable);

        game.Await(Machine.ChangeState<RoomState>());
        Assert.True(KorvastilGame.IsPlayable);
    }
}
