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
    }

    private static void Shoot(Album album, string name, Func<Node> scene, Action<HeadlessHost>? pose = null)
    {
        using var host = HeadlessHost.Showing(scene);
        pose?.Invoke(host);
        album.Save(host, name);
    }
}
