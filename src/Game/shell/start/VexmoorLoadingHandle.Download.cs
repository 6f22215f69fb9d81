using System.Globalization;

namespace Vexmoor.Game;

/// <summary>An area that comes over the network shows its download under Play Now, so that a slow one is seen to move.</summary>
public sealed partial class VexmoorLoadingHandle
{
    /// <summary>The text is written again only when the percentage moves by more than this.</summary>
    private const float SmallestPercentStep = 0.01f;

    public required Meter DownloadMeter { get; init; }

    /// <summary>Says that an attempt failed and another is under way.</summary>
    public required Label DownloadNote { get; init; }

    private (float Percent, int Attempt)? _shown;

    public void ShowDownload(float progress, int attempt, int attempts)
    {
        var percent = progress * 100;
        if (_shown is var (shown, shownAttempt) && shownAttempt == attempt && Math.Abs(percent - shown) <= SmallestPercentStep)
        {
            return;
        }

        _shown = (percent, attempt);
        DownloadMeter.Active = true;
        DownloadMeter.Fill = progress;
        DownloadMeter.Label.Text = string.Create(CultureInfo.InvariantCulture, $"Downloading.. {percent:00.00}%");
        DownloadNote.Text = attempt > 1 ? $"Trying again ({attempt} of {attempts})" : "";
    }

    public void HideDownload()
    {
        _shown = null;
        DownloadMeter.Active = false;
        DownloadNote.Text = "";
    }
}
