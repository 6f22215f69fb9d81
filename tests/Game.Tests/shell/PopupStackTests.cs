/*
 * Checks the stack of open popups and the back key that works on it. Animate puts a popup on the
 * stack and Close takes it off, while the back key acts on the top entry or, with nothing open,
 * brings up the quit popup. Most tests press keys or close popups in the middle of an animation,
 * where an entry could be lost, doubled or left behind. The helpers Add and Open at the end supply
 * popups that are merely placed in the scene or already fully open.
 */
namespace Vexmoor.Game.Tests;

public sealed class PopupStackTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(5).PassStartScreen();

    private static IReadOnlyList<Node> Stack => StackManager.Instance.Stacks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Escape_opens_the_quit_popup_is_ignored_while_that_opens_and_then_closes_it()
    {
        _game.PressKey(Key.Escape);
        _game.Run(0.1);
        // This press comes 0.1 seconds into the opening and is swallowed. Without that, a quick
        // double press would close the popup straight away.
        _game.PressBack();
        Assert.True(_game.CanClick("Quit"));

        _game.PressBack();

        Assert.False(_game.IsShowing(PopupTags.Leave));
        Assert.Equal(1, _game.EventCount("On_Game_Exit_Popup_Opened"));
        Assert.Equal(1, _game.EventCount("On_Game_Exit_Popup_Closed"));
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        _game.PressBack();
        _game.Click("Quit");

        Assert.True(_game.Runtime.IsQuitRequested);
        Assert.Equal(1, _game.EventCount("On_Game_Exit_Leave_Clicked"));
    }

    [Theory]
    [InlineData(PopupTags.Message, true)]
    [InlineData(PopupTags.EarnStar, true)]
    [InlineData(PopupTags.WatchAds, false)]
    public void Escape_acts_on_the_top_popup_alone_and_by_its_tag(string tag, bool closes)
    {
        var (below, top) = (Open(PopupTags.Message), Open(tag));
        // Animating a popup that is already open must not add a second entry. One would stay
        // behind after the key press and break the expected stack.
        UIExtension.Animate(top);
        _game.Run(0.3);

        _game.PressBack();

        Assert.Equal(closes ? [below] : [below, top], Stack);
        Assert.Equal((true, !closes), (below.Active, top.Active));
    }

    [Fact]
    public void Closing_takes_only_the_popups_own_entry_off_the_stack()
    {
        var (bottom, middle, top) = (Open(PopupTags.Message), Open(PopupTags.Message), Open(PopupTags.Message));

        // The second Close finds no entry of its own and must not take a neighbour's. The same
        // goes for the double click on the top popup, so the bottom one survives both.
        UIExtension.Close(middle);
        UIExtension.Close(middle);
        _game.DoubleClick("Close");

        Assert.Equal([bottom], Stack);
        // The entry leaves the stack first. The popup itself is checked for being inactive once
        // its closing animation has had time to end.
        _game.Run(0.4);
        Assert.False(top.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_opened_while_it_closes_stays_open_also_with_time_stopped(bool raisesContent)
    {
        Time.Scale = 0;
        var popup = Open(PopupTags.Message);
        UIExtension.Close(popup);
        // After 0.2 seconds the closing is still under way. Opening again must cancel it, or its
        // end would hide the popup and leave the dim at the wrong strength.
        _game.Run(0.2);

        UIExtension.Animate(popup, true, raisesContent);
        _game.Run(1);

        Assert.True(_game.CanClick("Close"));
        Assert.Equal(Dim.Usual, popup.Dim.Alpha);
    }

    [Fact]
    public void A_popup_closed_while_it_opens_leaves_the_back_key_alive()
    {
        var popup = Add(PopupTags.Message);
        // Both calls come with no frame between them. If the opening still counted as running, the
        // back key would go on being ignored.
        UIExtension.Animate(popup);
        UIExtension.Close(popup);

        _game.PressBack();

        Assert.True(_game.CanClick("Quit"));
    }

    [Fact]
    public void A_call_from_code_is_not_taken_for_the_key_that_was_pressed_before_it()
    {
        Open(PopupTags.Message);
        _game.PressBack();

        // The key press has already closed the popup. If this call passed for another press, it
        // would open the quit popup on the empty stack.
        StackManager.Back();

        Assert.Empty(Stack);
    }

    [Fact]
    public void Escape_is_dead_behind_the_gate_and_under_an_advert()
    {
        // The two obstacles are tried one at a time: first the shut gate, then an open gate with
        // an advert on display.
        InputController.Instance.DisableInput();
        _game.PressBack();
        InputController.Instance.EnableInput();
        AdsController.Instance.IsAdDisplaying = true;
        _game.PressBack();

        Assert.Empty(Stack);
    }

    [Fact]
    public void Only_a_level_hears_of_the_stack_and_leaving_its_pause_panel_resumes_play()
    {
        var changes = 0;
        StackManager.OnStackUpdate.Subscribe(() => changes++);
        UIExtension.Close(Open(PopupTags.Message));
        SceneHandler.Instance.CheckLifeToOpenScene();
        _game.WaitForScene(GameScenes.Level);
        Open(PopupTags.Leave);
        Time.Scale = 0;

        _game.PressBack();

        // The popup opened and closed on the main screen raises no change, so the two counted are
        // the opening and closing in the level. Time goes from 0 to 2, the speed at which play
        // resumes there.
        Assert.Equal((2, 2), (changes, Time.Scale));
    }

    /// <summary>
    /// Places the popup without opening it. Its close button runs StackManager.Back, so a click
    /// takes the same path as a call from code.
    /// </summary>
    private static Popup Add(string tag)
    {
        var popup = new Popup(tag, "Title", onClose: StackManager.Back);
        SceneLoader.ActiveRoot.Add(new Canvas("Test", SortOrders.Popups) { popup });
        return popup;
    }

    /// <summary>
    /// Runs long enough for the opening to finish, so that the next key press is not ignored.
    /// </summary>
    private Popup Open(string tag)
    {
        var popup = Add(tag);
        UIExtension.Animate(popup);
        _game.Run(0.3);
        return popup;
    }
}
