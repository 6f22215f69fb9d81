/*
 * Checks the input gate, which can shut out clicks for a time or until further notice, and the
 * short messages shown as toasts. Both are reached through static instances, so the tests share
 * one way in, and each gets a fresh game that is disposed of after it. Time is moved on by hand
 * with Run, which lets the tests look just before and just after a limit.
 */
namespace Vexmoor.Game.Tests;

public sealed class GateAndToastTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(5).PassStartScreen();

    private static InputController Gate => InputController.Instance;

    private static Vexmoor_ToastHandler Toasts => Vexmoor_ToastHandler.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_timed_lock_runs_in_real_time_and_gives_way_to_the_next_use_of_the_gate()
    {
        // With game time stopped, a lock that counted scaled time would never end.
        Time.Scale = 0;
        Gate.DisableInputForDelay(0.7f);
        _game.Run(0.2);
        // The new lock of 0.25 seconds replaces the 0.7. At 0.4 seconds the gate is still shut and
        // at 0.5 it is open, well before the first lock would have run out.
        Gate.DisableInputForDelay(0.25f);
        _game.Run(0.2);
        Assert.Empty(_game.Clickables());
        _game.Run(0.1);
        Assert.NotEmpty(_game.Clickables());

        Gate.DisableInputForDelay(0.25f);
        // The lock without a time limit must cancel the running timer, or the gate would open
        // after a quarter of a second.
        Gate.DisableInput();
        _game.Run(1);
        Assert.False(InputController.canInput);
    }

    [Fact]
    public void The_flag_alone_lets_no_click_through()
    {
        Gate.DisableInput();

        // Setting the field changes what canInput reports, but clicks stay blocked until the gate
        // itself is opened.
        InputController._canInput = true;

        Assert.True(InputController.canInput);
        Assert.Empty(_game.Clickables());
    }

    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.6, true)]
    public void A_toast_that_follows_too_closely_is_dropped(double gap, bool shows)
    {
        Toasts.SetToast("First");
        _game.Run(gap);
        Toasts.SetToast("Second");
        _game.Run(0.5);

        Assert.Equal((true, shows), (_game.IsShowing("First"), _game.IsShowing("Second")));
    }

    [Fact]
    public void A_toast_is_reused_until_a_scene_switch_destroys_it()
    {
        var first = Show("First");
        _game.Run(3);
        Assert.False(_game.IsShowing("First"));
        Assert.Same(first, Show("Second"));

        // Entering the level destroys the old scene's toast, so the next message needs a new node
        // instead of the one kept from before.
        SceneHandler.Instance.CheckLifeToOpenScene();
        Assert.True(first.IsDestroyed);
        _game.WaitForScene(GameScenes.Level);
        Assert.NotSame(first, Show("Third"));
    }

    [Theory]
    [InlineData("", "No link is set up")]
    [InlineData("https://store.example/vexmoor", "Copied to the clipboard")]
    public void Sharing_says_what_became_of_it(string link, string toast)
    {
        Links.Share("Vexmoor", "Come and play", link);
        _game.Run(0.3);

        Assert.Equal(toast, _game.TextOf("Toast"));
    }

    /// <summary>
    /// Hands back the node itself, so that callers can tell a reused toast from a new one.
    /// </summary>
    private Node Show(string text)
    {
        Toasts.SetToast(text);
        _game.Run(0.3);
        return _game.Shown(text);
    }
}
