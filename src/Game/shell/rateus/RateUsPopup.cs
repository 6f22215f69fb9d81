/*
 * Lays out the rating request around five stars that are plain pictures, 124 in the middle and 84
 * at the ends. Rate now runs the given action; Later and closing go through StackManager.Back.
 */
namespace Vexmoor.Game;

internal static class RateUsPopup
{
    private static readonly float[] StarSides = [84, 100, 124, 100, 84];

    public static Popup Build(Action rate) => new(PopupTags.RateUs, title: "Having fun?", onClose: StackManager.Back)
    {
        new Vignette(Icons.Fox, side: 180),
        new Row(Space.Tiny, Align.End).Holding(StarSides.Select(side => new Sprite(Icons.Star, side))),
        new Label("A kind word helps others find us.", TextStyle.Body),
        new Row(Space.Large)
        {
            new Button("Later", ButtonStyle.Plum, StackManager.Back),
            new Button("Rate now", ButtonStyle.Green, rate),
        },
    };
}
