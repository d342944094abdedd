/*
 * Reads and writes the desktop's clipboard through SDL; a null read becomes empty text, and a
 * refused write is only logged.
 */
using Korvastil.Engine.Device;
using static SDL.SDL3;

namespace Korvastil.Desktop.Devices;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"The clipboard took no text: {SDL_GetError()}");
        }
    }
}
