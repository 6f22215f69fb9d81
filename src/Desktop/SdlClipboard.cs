/*
 * Exposes SDL's clipboard as text, with null read as empty.
 */
namespace Vexmoor.Desktop;

internal sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
