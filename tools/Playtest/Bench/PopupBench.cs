namespace Vexmoor.Playtest;

/// <summary>The longest frame after the first click on each of the main screen's buttons that opens a popup.</summary>
internal sealed class PopupBench : BenchCase
{
    /// <summary>A frame this long is seen as a stall.</summary>
    private const double LongestAllowed = 50;

    /// <summary>The popup comes in over this time, and its art has painted long before.</summary>
    private const int FramesAfterClick = 90;

    /// <summary>Free Coins is left out: it plays an advert, which on the headless host is the harness's own.</summary>
    private static readonly string[] Buttons =
    [
        "Shop", "Settings", "Spin", "Daily Tasks", "Profile", "Cues", "Hearts", "Stars", "Level button", "Tasks", "Ad Pass",
        "Magic box", "Offer", "Areas", "Coins", "Plus",
    ];

    public override Outcome Measure(Bench bench)
    {
        using var game = TestGame.AtLevel(30).PassArrival();
        bench.Show(game, frames: 120);
        Console.WriteLine($"popups: can click [{string.Join(", ", game.ClickableNames())}]");

        var longest = new List<(string Button, double Milliseconds)>();
        foreach (var button in Buttons)
        {
            if (!game.CanClick(button))
            {
                Console.WriteLine($"  {button}: not there to click");
                continue;
            }

            var point = game.PointOf(button);
            game.Runtime.Input.Post(new PointerButton(point, IsDown: true));
            game.Runtime.Input.Post(new PointerButton(point, IsDown: false));
            var times = bench.TimeFrames(game, FramesAfterClick);
            Console.WriteLine($"  {button}: longest {times.Longest:0.0} ms, {times}");
            longest.Add((button, times.Longest));
            Close(game, bench);
        }

        var (worst, milliseconds) = longest.MaxBy(entry => entry.Milliseconds);
        var figure = $"first popups' longest frame {milliseconds:0} ms, at {worst} (at most {LongestAllowed}), of {longest.Count}";
        return new Outcome(!bench.HasWindow || milliseconds <= LongestAllowed, figure);
    }

    private static void Close(TestGame game, Bench bench)
    {
        for (var tries = 0; game.TopPopup is not null && tries < 3; tries++)
        {
            game.PressBack();
            game.Run(1);
        }

        bench.Show(game, frames: 60);
    }
}
