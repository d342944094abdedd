/*
 * Ties a press to the window that a subclass opens: OnStart attaches OpenWindow and draws the
 * first view, and UnSubscribeEvents detaches it.
 */
namespace Korvastil.Game.Hud.Buttons;

/// <summary>A HUD button that opens a window.</summary>
public abstract class HUDWindowButton : HUDElement
{
    public required Button Button { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        Button.Clicked += OpenWindow;
        UpdateView();
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        Button.Clicked -= OpenWindow;
    }

    protected abstract void OpenWindow();
}
