/*
 * Builds the banner, hidden, and gives it to a BannerStrip, which calls ShowTip to fill the icon,
 * title and line before it opens.
 */
namespace Vexmoor.Game;

internal static class BannerView
{
    private const float Height = 72;
    private const float RimHeight = 5;

    public static Node Build()
    {
        var (icon, title, line) = (new Sprite(null, 54), new Plaque("", Palette.Cloth), new Label("", TextStyle.LightBody));
        // The rim covers the strip's lowest 10 units, from -36 to -26. The room left above it, up
        // to 36, has its middle at 5, where the row sits.
        var strip = new Solid(new Vector2(Canvas.Width, Height), Palette.Night)
        {
            new Panel(PanelStyle.Wall, Canvas.Width, Height),
            new Panel(PanelStyle.Plaque.In(Palette.Brass), Canvas.Width + Space.Huge, RimHeight * 2)
                .At(0, RimHeight - Height / 2),
            new Row(Space.Medium) { icon, title, line }.At(0, RimHeight),
        }.Named("Banner").At(0, (Canvas.Height + Height) / 2).Sorted(SortOrders.Adverts + 1).Blocking().Hidden();

        return new Node { strip }.With(new BannerStrip
        {
            Strip = strip,
            ShowTip = tip => (icon.Picture, title.Text, line.Text) = (tip.Icon, tip.Title, tip.Text),
        });
    }
}
