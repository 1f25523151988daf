/*
 * Reads and writes the system's clipboard through SDL, null becoming empty.
 */
using static SDL.SDL3;

namespace Zarelle.Desktop;

sealed class DesktopClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
