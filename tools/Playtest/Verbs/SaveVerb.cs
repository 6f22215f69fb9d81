/*
 * Makes a profile by starting a test game at the wanted level and copying its folder to the given
 * path.
 */
namespace Vexmoor.Playtest;

internal sealed class SaveVerb() : Verb(
    "save PROFILE LEVEL [--area N]",
    "writes a profile about to play that level, in area N with the earlier ones finished, for the real game's --profile")
{
    protected override Outcome Run(Arguments arguments)
    {
        var (profile, level) = (arguments.Word<string>(0), arguments.Word<int>(1));
        // Refused before a game starts, so an existing profile is not mixed with the copy.
        if (Path.Exists(profile)) throw new UsageException($"{profile} exists already.");

        var area = arguments.Switch("--area", 0);
        var start = TestGame.AtLevel(level);
        using var game = (area > 0 ? start.InArea(area) : start).WaitForRecord();
        // The game quits before the copying starts, so that its files are no longer in use.
        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.ProfileFolder, "*", SearchOption.AllDirectories))
        {
            // Keeps subfolders: a/b in the game's folder becomes a/b under the profile.
            var copy = new FileInfo(Path.Combine(profile, Path.GetRelativePath(game.ProfileFolder, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        return new Outcome(Passed: true, $"a player at level {level} in {profile}");
    }
}
