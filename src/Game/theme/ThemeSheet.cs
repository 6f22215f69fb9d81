namespace Vexmoor.Game;

/// <summary>The theme's pieces on one screen, to look at and to measure.</summary>
internal static class ThemeSheet
{
    public static Node Build() => new Canvas("Theme")
    {
        new Sprite(Picture.Load("backdrops/garden-dusk"), Canvas.FullSize),
        new Label("Vexmoor", new TextStyle(200, Color.White)),
    };
}
