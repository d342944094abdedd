/*
 * Records that a location has been entered, then loads the current location's scene.
 */
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.Core.States;

public sealed class LocationState : IState
{
    public async FrameTask Enter()
    {
        // Once saved, this flag makes BootState choose a location over the merge board.
        if (User.Get<StateMachineScene>() is { } machine)
            machine.ScenarioSaveData.FirstPlay = true;
        var location = User.Require<LocationProgressService>().CurrentIndex;
        await User.Require<SceneManagerService>().LoadAsync(LocationProgressService.GetSceneName(location));
    }

    public FrameTask Exit() => FrameTask.Completed;
}
