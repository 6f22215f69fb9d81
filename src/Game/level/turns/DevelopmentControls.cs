namespace Vexmoor.Game;

/// <summary>What <c>--debug-keys</c> adds below the table: a restart, a way out, and the mode that the rating suggests.</summary>
internal static class DevelopmentControls
{
    public static Node Build() => new Canvas("Development", SortOrders.Hud)
    {
        new Row(gap: Space.Small)
        {
            new Button("Restart", ButtonStyle.Blue.Small, () => Brelko_GameHandler.Instance.RestartGame()),
            new Button("Exit", ButtonStyle.Red.Small, () => Brelko_GameHandler.Instance.LeaveGame()),
        }.At(-680, -490),
        new Label("", TextStyle.Caption).At(680, -490).As(out var mode),
        new EachFrame(() => mode.Text = $"Suggested: {(EaseMode)Prefs.GetInt(PlayerAnalytics.SuggestedModeKey)}"),
    };
}
