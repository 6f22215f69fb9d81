/*
 * Builds the settings popup with sound and music switches made for use outside a level, a support
 * button, two legal links and the version.
 */
namespace Vexmoor.Game;

internal static class SettingsPopup
{
    public static Popup Build() => new(PopupTags.Setting, title: "Settings", ribbon: Palette.Sky, onClose: StackManager.Back)
    {
        new Tray(PanelStyle.Well)
        {
            new SettingRow(Icons.Sound, "Sound effects", SoundView.SoundSwitch(inLevel: false)),
            new SettingRow(Icons.Music, "Background music", SoundView.MusicSwitch(inLevel: false)),
        },
        new Button("Support", ButtonStyle.Green, Vexmoor_AppUpdate.FeedbackBtnClick, Icons.Mail).Sized(380, 104),
        new Row(Space.Medium)
        {
            Link("Privacy Policy", AppSettings.Current.PrivacyPolicyUrl),
            Link("Terms of Use", AppSettings.Current.TermsUrl),
        },
        new Label($"Vexmoor {AppSettings.Current.AppVersion}", TextStyle.Note),
    };

    /// <summary>
    /// The address is read from the settings when the popup is built, but it is opened only on a
    /// click.
    /// </summary>
    private static Button Link(string text, string url) =>
        new(text, ButtonStyle.Plum.Small, () => Vexmoor_AppUpdate.ClickOpenURL(url));
}
