/*
 * Photographs scoring effects, which pass quickly, by waiting for a named node or banner and then
 * a short, fixed time. Each method sets up a table, makes the shots that bring the effect about
 * and hands the timing to SaveSoonAfter.
 */
namespace Vexmoor.Playtest;

/// <summary>Pots, combos and their banners, the bonus screen, every coin design and the lucky-shot rings.</summary>
internal sealed class ScoringTour : Tour
{
    /// <summary>
    /// Used for the all-combo win, which waits for a bonus screen after the table is cleared.
    /// </summary>
    private const int LevelWithFinale = 11;

    public override void Take(Album album)
    {
        ThroughAnAllComboWin(album);
        ThroughAMultiPotAndAMiss(album);
        ThroughALuckyShot(album);
        foreach (var design in CoinDesigns.Keys) ThroughTheCoins(album, design);
    }

    private static TestGame At(LevelData layout, Album album, int level = TestGame.PlainLevel) =>
        TestGame.AtTable(layout, level, album.Seed).WaitForCue();

    /// <summary>
    /// The time counts from when the effect is first seen, not from the shot. Shots written in the
    /// first argument are made before the wait begins.
    /// </summary>
    private static void SaveSoonAfter(TestGame game, string shown, double seconds, Album album, string name)
    {
        game.RunUntil(() => game.IsShowing(shown));
        game.Run(seconds);
        album.Save(game, name);
    }

    private static void ThroughAnAllComboWin(Album album)
    {
        // Three easy balls allow a plain pot, then a combo, then a cleared table with no miss
        // between them.
        using var game = At(TestGame.Sitters(3), album, LevelWithFinale);
        SaveSoonAfter(game.StrikeBestShot(), "Pot cheer", 0.4, album, "score-pot");
        SaveSoonAfter(game.WaitForTurnEnd().StrikeBestShot(), "Combo coin", 0.3, album, "score-combo-coin");
        SaveSoonAfter(game, "2x COMBO", 0.4, album, "score-combo");
        SaveSoonAfter(game.WaitForTurnEnd().ClearTable(), "ALL COMBO STRIKE!", 0.5, album, "score-all-combo");
        SaveSoonAfter(game, "Bonus screen", 0.9, album, "score-bonus");
        // The screen is already up, so this picture comes about 1.7 after it first appeared: 0.9
        // and then 0.8.
        SaveSoonAfter(game, "Bonus screen", 0.8, album, "score-bonus-coins");
    }

    private static void ThroughAMultiPotAndAMiss(Album album)
    {
        using var game = At(TestGame.Pair(), album);
        SaveSoonAfter(game.PotThePair(), "AMAZING STRIKE!", 0.4, album, "score-multi-pot");
        // Misses straight after the double pot, so that there is a combo to break.
        SaveSoonAfter(game.WaitForTurnEnd().Miss(), "Combo", 1.07, album, "score-combo-break");
    }

    private static void ThroughALuckyShot(Album album)
    {
        using var game = At(TestGame.LuckyShot(), album);
        album.Save(game, "score-lucky-shot");
        SaveSoonAfter(game.AimAlong(0).Shoot(0.22f).WaitForTurnEnd(), "Lucky rings", 0.1, album, "score-lucky-shot-won");
    }

    private static void ThroughTheCoins(Album album, string design)
    {
        // The bonus settings go on the layout before the game is made, and the design also names
        // the picture.
        var layout = TestGame.Layout(new Vector2(-4.8f, -0.75f), new Vector2(4.8f, 1));
        (layout.IsCoinBonusLevel, layout.CoinBonus) = (true, design);
        using var game = At(layout, album);
        SaveSoonAfter(game.AimAlong(0).Shoot(0.5f), "Coin design", 0.3, album, $"score-coins-{design}");
    }
}
