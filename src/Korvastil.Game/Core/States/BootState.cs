/*
 * Holds the start back until the scenario flags can be relied on, then hands over to the first
 * playable or video state.
 */
using Korvastil.Game.Privacy;
using Korvastil.Game.UI.Scenes;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Core.States;

/// <summary>Waits for the save, the player's consent and the room's picture, then chooses where play begins.</summary>
public sealed class BootState : IState
{
    public async FrameTask Enter()
    {
        var machine = User.Require<StateMachineScene>();
        await Wait.Until(() => SaveManager.IsLoaded);
        if (User.Get<ConsentService>() is { } consent)
            await consent.EnsureConsentAsync();
        await User.Require<SceneSnapshotService>().CaptureAsync(nameof(SceneType.RoomScene));
        // Without FirstVideo the video comes first; with both flags set it is the location, and
        // with FirstVideo alone the merge board. When the machine is running this Enter, the
        // request is parked and carried out after it returns.
        await (machine.ScenarioSaveData switch
        {
            { FirstVideo: false } => machine.ChangeState<VideoState>(),
            { FirstPlay: true } => machine.ChangeState<LocationState>(),
            _ => machine.ChangeState<MergeState>(),
        });
    }

    public FrameTask Exit() => FrameTask.Completed;
}
