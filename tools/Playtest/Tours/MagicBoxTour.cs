namespace Vexmoor.Playtest;

/// <summary>A level's magic box: on the table, opened on its prize, and paid for by an advert.</summary>
internal sealed class MagicBoxTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.AtMagicBoxTable(seed: album.Seed).WaitForMagicBox();
        album.Save(game, "magic-box");

        using (var comboGame = TestGame.AtMagicBoxTable(seed: album.Seed).WaitForMagicBox().StrikeBestShot().WaitForTurnEnd().StrikeBestShot().WaitForTurnEnd())
        {
            comboGame.Run(1);
            album.Save(comboGame, "magic-box-combo");
        }

        game.OpenMagicBox();
        album.Save(game, "magic-box-panel");

        game.Click("Collect");
        game.WatchAdvert();
        game.Run(0.4);
        album.Save(game, "magic-box-paid");
    }
}
