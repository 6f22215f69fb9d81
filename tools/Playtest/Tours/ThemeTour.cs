namespace Vexmoor.Playtest;

internal sealed class ThemeTour : Tour
{
    public override void Take(Album album)
    {
        using var sheet = HeadlessHost.Showing(ThemeSheet.Build);
        sheet.Run(1);
        album.Save(sheet, "theme");
    }
}
