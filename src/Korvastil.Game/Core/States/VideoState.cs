/*
 * Shows the video scene while this state is active. Entering loads it before the boot scene is
 * hidden and unloaded, so one of the two is always loaded; leaving only hides it.
 */
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.Core.States;

public sealed class VideoState : IState
{
    public bool CanFollowItself => false;

    public async FrameTask Enter()
    {
        var scenes = User.Require<SceneManagerService>();
        await scenes.LoadAsync(nameof(SceneType.VideoScene));
        scenes.SetVisible(nameof(SceneType.BootScene), false);
        await scenes.UnloadAsync(nameof(SceneType.BootScene));
    }

    public FrameTask Exit()
    {
        User.Require<SceneManagerService>().SetVisible(nameof(SceneType.VideoScene), false);
        return FrameTask.Completed;
    }
}
