/*
 * Checks two building blocks of the reward screens on a bare canvas: the chest that opens, waits
 * for a tap and sends its items off, and the countdown pill. The chest's steps run as routines on
 * an Animator attached to the canvas, in the order Open, AskForTap, HandOver, FlyOut, FadeAway.
 */
namespace Vexmoor.Game.Tests;

public class RewardPieceTests
{
    [Fact]
    public void A_chest_can_be_shown_twice_and_hears_one_tap_each_time()
    {
        var (taps, flights) = (0, new List<Powers>());
        using var host = HeadlessHost.Showing(() => new Canvas("Screen") { new ChestReveal("Reveal", ChestSkin.Oak) });
        var reveal = (ChestReveal)host.Runtime.Root.Find("Reveal")!;
        var (screen, owner) = (reveal.Parent!, reveal.Parent!.Attach(new Animator(new Clip("Still"))));

        // The same chest goes round twice, so state left by the first showing would spoil the
        // second.
        for (var showing = 1; showing <= 2; showing++)
        {
            reveal.Active = true;
            owner.StartRoutine(reveal.Open([new(Powers.Lives, 5400, true), new(Powers.Coins, 500), new(Powers.Undo, 2)]));
            reveal.AskForTap(ChestReveal.TapToContinue, () => taps++);
            host.Run(1);
            // Coins come first although they were passed second, and 5400 seconds read as 1h
            // because the half hour is dropped.
            Assert.Equal(["x 500", "<sprite index=0>1h", "x 2"], reveal.Items.Select(item => item.Label.Text));

            host.DoubleClick(ChestReveal.TapToContinue);
            reveal.HandOver(screen);
            owner.StartRoutine(reveal.FlyOut(power => new Landing(screen.Set(_ => flights.Add(power)))));
            host.Run(1);
            owner.StartRoutine(reveal.FadeAway());
            host.Run(0.5);

            Assert.Equal(showing, taps);
            // The list keeps growing, so the second round skips the first two entries. Coins are
            // absent from it: only Undo and Lives ask for a landing place.
            Assert.Equal([Powers.Undo, Powers.Lives], flights.Skip(2 * (showing - 1)));
            Assert.Empty(screen.Tree().OfType<RewardItem>());
        }
    }

    [Fact]
    public void A_countdown_shows_at_once_and_stops_at_zero()
    {
        using var host = HeadlessHost.Showing(() => new Canvas("Screen"));
        var (pill, end) = (new TimerPill(), SteadyClock.Now.AddSeconds(65));
        host.Shown("Screen").Add(pill.With(new Countdown(pill.Label, () => end - SteadyClock.Now)));
        // No frame has run yet, so the text must be set as the countdown is attached: 65 seconds
        // give 01 : 05.
        Assert.Equal("01 : 05", pill.Label.Text);

        // Running five seconds past the end shows that the text stays at zero and does not go
        // negative.
        host.Run(70);

        Assert.Equal("00 : 00", pill.Label.Text);
    }
}
