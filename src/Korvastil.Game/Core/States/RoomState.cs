/*
 * Brings the room in beside the current scene, and unloads that one only once the room is active
 * and visible.
 */
using Korvastil.Game.UI.Scenes;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Core.States;

public sealed class RoomState : IState
{
    private const string SceneName = nameof(SceneType.RoomScene);

    /// <summary>
    /// Makes the machine drop a repeated request while it is already switching to this state.
    /// </summary>
    public bool CanFollowItself => false;

    public async FrameTask Enter()
    {
        var scenes = User.Require<SceneManagerService>();
        // Read before SetActive, which would make the room itself the answer.
        var previous = scenes.GetActiveScene();
        await scenes.LoadAdditiveAsync(SceneName);
        scenes.SetActive(SceneName);
        scenes.SetVisible(SceneName, true);
        if (previous != SceneName)
            await scenes.UnloadAsync(previous);
    }

    /// <summary>Refreshes the picture that other screens show of the room.</summary>
    public FrameTask Exit() => User.Require<SceneSnapshotService>().CaptureAsync(SceneName);
}
