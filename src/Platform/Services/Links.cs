namespace Vexmoor.Platform.Services;

/// <summary>The host's way out of the window. Each call says whether it worked.</summary>
public interface ILinkOpener
{
    bool Open(Uri link);

    bool CopyToClipboard(string text);
}

public enum LinkOutcome
{
    Opened,
    Copied,
    NotSetUp,
    Failed,
}

/// <summary>Opens web and mail links, and shares by way of the clipboard.</summary>
public static class Links
{
    /// <summary>Raised for every attempt, so that one listener can tell the player what happened.</summary>
    public static readonly GameEvent<LinkOutcome> Attempted = new();

    private static ILinkOpener? Opener => Runtime.Current.Find<ILinkOpener>();

    public static LinkOutcome Open(string link)
    {
        if (string.IsNullOrWhiteSpace(link)) return Report(LinkOutcome.NotSetUp);

        // The system's opener would also run a program or open a local file.
        var isOpened = Uri.TryCreate(link, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "mailto"
            && Opener?.Open(uri) == true;
        return Report(isOpened ? LinkOutcome.Opened : LinkOutcome.Failed);
    }

    /// <summary>Begins a mail in the player's mail program. The subject and body are plain text.</summary>
    public static LinkOutcome Mail(string address, string subject, string body = "") => Open(address.Length == 0
        ? ""
        : $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static LinkOutcome Share(string subject, string message, string link)
    {
        if (string.IsNullOrWhiteSpace(link)) return Report(LinkOutcome.NotSetUp);

        var text = string.Join('\n', new[] { subject, message, link }.Where(line => line.Length > 0));
        return Report(Opener?.CopyToClipboard(text) == true ? LinkOutcome.Copied : LinkOutcome.Failed);
    }

    private static LinkOutcome Report(LinkOutcome outcome)
    {
        Attempted.Raise(outcome);
        return outcome;
    }
}
