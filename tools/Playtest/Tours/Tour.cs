using System.Text.RegularExpressions;

namespace Vexmoor.Playtest;

/// <summary>A walk through the screens of one feature. <c>screens</c> finds every tour and runs them side by side.</summary>
internal abstract class Tour
{
    /// <summary>A download that has come to a tenth or more of its size.</summary>
    public static bool ShowsATenthDownloaded(string text) => Regex.IsMatch(text, @"^Downloading\.\. [1-9]\d\.");

    public abstract void Take(Album album);
}

/// <summary>The folder that the tours' pictures go into.</summary>
internal sealed class Album(string folder, int seed)
{
    private int _count;

    /// <summary>The seed for the games that tours start.</summary>
    public int Seed => seed;

    public int Count => _count;

    public void Save(HeadlessHost game, string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        game.Screenshot(path);
        Interlocked.Increment(ref _count);
        Console.WriteLine(path);
    }
}
