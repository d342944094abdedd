/*
 * Selects the virtual method that Component.Invoke runs; focus and pause pairs become one bool
 * argument.
 */
namespace Korvastil.Engine.Scenes;

internal enum Callback
{
    Wake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Resized,
    ChildrenChanged,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
