/*
 * Builds the pause panel and the two questions about giving up. What the main buttons do is passed
 * in by the caller, while staying and closing go to StackManager.Back. The panels are built once
 * and shown later, so whatever depends on the moment runs in a WhenShown.
 */
namespace Vexmoor.Game;

/// <summary>The pause panel, and the two panels that ask before a level is given up.</summary>
internal static class PausePopups
{
    /// <summary>
    /// The caller's onShown runs as the panel appears, and HudView uses it to stop time.
    /// </summary>
    public static Popup BuildPause(Switch swapControls, Action leave, Action keepPlaying, Action onShown) =>
        new Popup(PopupTags.Leave, title: "Paused", ribbon: Palette.Sky, onClose: StackManager.Back)
        {
            new Tray(PanelStyle.Well)
            {
                new SettingRow(Icons.Sound, "Sound effects", SoundView.SoundSwitch(inLevel: true)),
                new SettingRow(Icons.Music, "Background music", SoundView.MusicSwitch(inLevel: true)),
                new SettingRow(Icons.Shuffle, "Power on the right", swapControls),
            },
            new Button("Keep playing", ButtonStyle.Main, keepPlaying),
            new Button("Leave", ButtonStyle.Red.Small, leave, Icons.Home),
        }.Named("PausePanel").With(new WhenShown(onShown));

    /// <summary>Follows the pause panel's leave button.</summary>
    public static Popup BuildLeave(Action giveUp) => BuildQuestion("Leave level?", "Stay", giveUp).Named("LeavePanel");

    /// <summary>Follows the closing of the continue offer.</summary>
    public static Popup BuildGiveUp(Action giveUp) => BuildQuestion("Give up?", "Go back", giveUp).Named("GiveUpPanel");

    /// <summary>
    /// Both questions share this layout and differ in title, in the wording of the button that
    /// stays and in the action. Only the red button runs giveUp.
    /// </summary>
    private static Popup BuildQuestion(string title, string stay, Action giveUp)
    {
        // Starts empty and is filled at each showing, because the cost depends on the level then
        // being played.
        var cost = new Label("", TextStyle.Heading);
        return new Popup(PopupTags.Leave, title, onClose: StackManager.Back)
        {
            new Vignette(Icons.BrokenHeart),
            cost,
            new Label("The level will start over next time.", TextStyle.Body),
            new Row(Space.Large)
            {
                new Button("Give up", ButtonStyle.Red, giveUp),
                new Button(stay, ButtonStyle.Green, StackManager.Back),
            },
        }.With(new WhenShown(() => cost.Text = CostOfGivingUp()));
    }

    /// <summary>
    /// Warns of a lost life only if the level took one at its start, and otherwise of lost
    /// progress.
    /// </summary>
    private static string CostOfGivingUp() =>
        Brelko_LevelHandler.Instance.is_lives_deducted_while_starting ? "You will lose a life!" : "You will lose your progress!";
}
