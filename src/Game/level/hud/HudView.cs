namespace Vexmoor.Game;

/// <summary>The counters along the top of the table.</summary>
internal static class HudView
{
    public static Node Build(out Node scoreCoin) => new Canvas("Hud", SortOrders.Hud)
    {
        new Row(gap: Space.Large)
        {
            new Label("Balls", TextStyle.Number),
            new Label("", TextStyle.Number).Named("Balls potted").As(out var balls),
            new Label("Shots left", TextStyle.Number),
            new Label("", TextStyle.Number).Named("Shots").As(out var shots),
            (scoreCoin = new Sprite(Icons.Coin, 84)),
        }.At(0, 470),
        new Popup(PopupTags.Leave, "Paused").Sorted(SortOrders.Popups).As(out var leavePanel),
        new Brelko_UIHandler { _LeavePanel = leavePanel, _BallRemainingText = balls, _MoveCountText = shots },
    };
}
