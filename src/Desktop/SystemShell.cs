/*
 * Passes clipboard text and links to SDL.
 */
namespace Vexmoor.Desktop;

/// <summary>The system's clipboard, browser and mail program.</summary>
internal sealed class SystemShell : IClipboard, ILinkOpener
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => CopyToClipboard(value);
    }

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>
    /// The link must be absolute, as AbsoluteUri throws on a relative one.
    /// </summary>
    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
