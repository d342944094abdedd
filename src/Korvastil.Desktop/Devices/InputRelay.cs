/*
 * Translates SDL's input events into calls on the engine's input queue. The game loop hands over
 * each event it has no use for itself, and Relay picks the call by type, letting the rest fall
 * through unanswered. Positions are turned from SDL's y down to the game's y up on the way: the
 * window converts the mouse's, while RelayFinger works out those of fingers.
 */
using Korvastil.Desktop.Windowing;
using Korvastil.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Korvastil.Desktop.Devices;

/// <summary>Passes mouse, fingers, keys and typed text on to the engine.</summary>
internal sealed class InputRelay(GameWindow window)
{
    public void Relay(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MoveMouse(window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PressMouse(window.ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.ReleaseMouse(window.ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(new Vector2(input.wheel.x, input.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                RelayFinger(input.tfinger);
                break;
            // A key that the map doesn't know comes out as Key.None and presses nothing.
            case SDL_EVENT_KEY_DOWN when KeyMap.ToKey(input.key) is not Key.None and var key:
                InputQueue.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP:
                InputQueue.ReleaseKey(KeyMap.ToKey(input.key));
                break;
            case SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                InputQueue.TypeText(text);
                break;
        }
    }

    private void RelayFinger(in SDL_TouchFingerEvent touch)
    {
        // Fingers on a trackpad are not on the window; they move the mouse.
        if (SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var finger = (long)touch.fingerID;
        // SDL gives fingers as fractions of the window, from 0 to 1 with y down. In a window of
        // 1600x900 pixels, a touch at (0.25, 0.25) lands on (400, 675).
        var position = new Vector2(touch.x, 1 - touch.y) * window.PixelSize;
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN: InputQueue.BeginTouch(finger, position); break;
            case SDL_EVENT_FINGER_MOTION: InputQueue.MoveTouch(finger, position); break;
            case SDL_EVENT_FINGER_UP: InputQueue.EndTouch(finger, position); break;
            // Relay passes on four types of finger event, so what is left here is a cancelled
            // touch.
            default: InputQueue.CancelTouch(finger); break;
        }
    }
}
