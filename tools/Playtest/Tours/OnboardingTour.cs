/*
 * Follows a player with lessons on from the first card to the idle hand, then starts a second game
 * for one moment of the card's animation.
 */
namespace Vexmoor.Playtest;

internal sealed class OnboardingTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.AtLevel(2, stars: 1, withLessons: true, seed: album.Seed).PassStartScreen();
        // Clicks the very control it waited for, which leads to the next picture. The calls below
        // must therefore keep the order of the lessons.
        void Picture(string name, string once)
        {
            game.RunUntil(() => game.CanClick(once));
            game.Run(1);
            album.Save(game, $"onboarding-{name}");
            game.Click(once);
        }

        Picture("how-to-play", once: "Play");
        Picture("first-task", once: "DoIt");
        Picture("story", once: "Continue");
        Picture("level-button", once: "Level button");
        game.WaitForPopup();
        game.PressBack();
        game.RunUntil(() => game.IsShowing("Idle hand"));
        album.Save(game, "onboarding-idle-hand");
        ShowCueInCard(album);
    }

    /// <summary>The card's shot, with the cue drawn back as far as the table's picture lets it show.</summary>
    private static void ShowCueInCard(Album album)
    {
        using var game = TestGame.AtLevel(2, stars: 1, withLessons: true, seed: album.Seed).PassStartScreen();
        // The pattern also fails while the cue is absent, so the wait lasts until it exists and is
        // fully opaque.
        game.RunUntil(() => game.CanClick("Play") && game.Runtime.Root.Find(TipDemo.CueName) is { Alpha: >= 1 });
        album.Save(game, "onboarding-how-to-play-cue");
    }
}
