using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Tutorials.Triggers;

/// <summary>For trying a step out: shows it when the scene starts, and again at the press of a key.</summary>
public sealed class TutorialDemoTrigger : Component
{
    /// <summary>Without it, <see cref="Place"/> and <see cref="Id"/> name a step of the catalogue.</summary>
    public TutorialSettings? Settings { get; init; }

    public TutorialKey Place { get; init; }

    public int Id { get; init; } = 1;

    public bool AllowHotkey { get; init; } = true;

    public Key Hotkey { get; init; } = Key.T;

    public bool ShowOnStart { get; init; } = true;

    public void ShowNow()
    {
        if (Settings is null)
            TutorialManager.Instance?.Show(Place, Id);
        else
            TutorialManager.Instance?.Show(Settings);
    }

    protected override void OnStart()
    {
        if (ShowOnStart)
            ShowWhenLoadedAsync().Forget();
    }

    protected override void OnUpdate()
    {
        if (AllowHotkey && InputWrapper.GetKeyDown(Hotkey))
            ShowNow();
    }

    private async FrameTask ShowWhenLoadedAsync()
    {
        while (!SaveManager.IsLoaded)
            await Wait.NextFrame(Lifetime);
        ShowNow();
    }
}
