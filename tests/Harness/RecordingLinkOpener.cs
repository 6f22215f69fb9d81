/*
 * Stores opened links and copied texts in two lists, in call order, and reports success without
 * touching browser or clipboard.
 */
namespace Vexmoor.Harness;

/// <summary>Keeps what would have left the window.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public List<string> Copied { get; } = [];

    public bool Open(Uri link)
    {
        Opened.Add(link.AbsoluteUri);
        return true;
    }

    public bool CopyToClipboard(string text)
    {
        Copied.Add(text);
        return true;
    }
}
