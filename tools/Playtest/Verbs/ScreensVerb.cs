/*
 * Finds the tours that match the filter and takes them in parallel into one shared album, whose
 * count goes up atomically.
 */
namespace Vexmoor.Playtest;

internal sealed class ScreensVerb() : Verb(
    "screens DIR [FILTER] [--seed N]",
    "writes a picture of every screen and popup, or of the tours whose names hold FILTER")
{
    protected override Outcome Run(Arguments arguments)
    {
        var album = new Album(arguments.Word<string>(0), arguments.Seed);
        var tours = Discover<Tour>(arguments.OptionalWord(1));
        var failed = tours.AsParallel().Count(tour => !TryTake(tour, album));
        return new Outcome(failed == 0, $"{album.Count} pictures from {tours.Length} tours, {failed} of which failed");
    }

    /// <summary>
    /// Catches a tour's fault here so that the others go on. Pictures it saved earlier still count.
    /// </summary>
    private static bool TryTake(Tour tour, Album album)
    {
        try
        {
            tour.Take(album);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{tour.GetType().Name}: {fault}");
            return false;
        }
    }
}
