/*
 * Loads the merge scene and makes it active only after the load has finished.
 */
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.Core.States;

public sealed class MergeState : IState
{
    public async FrameTask Enter()
    {
        var scenes = User.Require<SceneManagerService>();
        await scenes.LoadAsync(nameof(SceneType.MergeScene));
        scenes.SetActive(nameof(SceneType.MergeScene));
    }

    public FrameTask Exit() => FrameTask.Completed;
}
