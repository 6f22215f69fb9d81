/*
 * Takes the level editor from a faulty form to a played level, all in one game, so later steps
 * build on the form as edited.
 */
namespace Vexmoor.Playtest;

internal sealed class EditorTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.InEditor(album.Seed);
        album.Save(game, "editor");

        game.Choose("Extras", "Both").Click("Add wall");
        // Not a number, so saving the form brings up the fault.
        game.Enter("Shot count", "lots").Click("Save form");
        game.Click("Forces");
        game.Run(0.5);
        album.Save(game, "editor-fault");

        game.Click("Portals");
        game.Enter("Shot count", "1").Enter("Cue ball y", "0.5").Enter("Wall 01 x", "-3").Click("Play level");
        game.RunFrames(2);
        album.Save(game.WaitForEditor(), "editor-playing");

        // The form allowed one shot, so this weak one uses them up.
        game.WaitForCue().AimAlong(180).Shoot(0.1f).WaitForTurnEnd().Run(1);
        album.Save(game, "editor-out-of-shots");
    }
}
