/*
 * Photographs the theme's sample scenes, each in a headless host of its own. Take pairs a scene
 * builder with an optional pose, and Shoot shows the scene, applies the pose and saves the
 * picture.
 */
namespace Vexmoor.Playtest;

internal sealed class ThemeTour : Tour
{
    public override void Take(Album album)
    {
        Shoot(album, "theme", ThemeSheet.Build, sheet => sheet.Press("Pressed"));
        Shoot(album, "theme-scene", ThemeSheet.BuildScene, scene => scene.MoveTo(scene.PointOf("Settings")));
        Shoot(album, "theme-popup", ThemeSheet.BuildPopup);
        Shoot(album, "theme-controls", ThemeSheet.BuildControls, popup => popup.Click("Club"));
        Shoot(album, "theme-dropdown", ThemeSheet.BuildControls, popup => popup.Click("Hand"));
        Shoot(album, "theme-coach", ThemeSheet.BuildScene, PointOutSettings);
    }

    private static void PointOutSettings(HeadlessHost scene)
    {
        var button = scene.Shown("Settings");
        var coach = new Coach("Coach", new SpeechPlate("Click here for the settings"));
        // The coach joins the running scene on its own canvas before it is opened on the button.
        scene.Runtime.Root.Add(new Canvas("Lesson", SortOrders.Lessons) { coach });
        coach.Open(button);
        scene.Run(0.6);
    }

    private static void Shoot(Album album, string name, Func<Node> scene, Action<HeadlessHost>? pose = null)
    {
        using var host = HeadlessHost.Showing(scene);
        // Shoot itself runs no time after the pose, so a pose with an animation must run the host,
        // as PointOutSettings does.
        pose?.Invoke(host);
        album.Save(host, name);
    }
}
