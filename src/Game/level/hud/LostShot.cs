namespace Vexmoor.Game;

/// <summary>The "-1" that pops out of the pocket that took the cue ball, and flies to the shots that it is taken from.</summary>
internal static class LostShot
{
    public static void Show(Node shotCounter, Vector2 pocket)
    {
        var badge = new Badge("-1", side: 76).Named("Lost shot").Scaled(0);
        shotCounter.Add(badge);
        badge.WorldPosition = pocket;

        new Sequence(badge)
            .Then(badge.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .ThenWait(0.35f)
            .Then(badge.MoveTo(Vector2.Zero, 0.4f).Eased(Ease.InQuad))
            .Also(badge.ScaleTo(0.5f, 0.4f).Eased(Ease.InQuad))
            .InRealTime()
            .OnComplete(badge.Destroy);
    }
}
