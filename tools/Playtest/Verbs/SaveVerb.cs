namespace Vexmoor.Playtest;

internal sealed class SaveVerb() : Verb(
    "save PROFILE LEVEL",
    "writes a new profile whose player is about to play that level number, for the real game's --profile")
{
    protected override Outcome Run(Arguments arguments)
    {
        var (profile, level) = (arguments.Word<string>(0), arguments.Word<int>(1));
        if (Path.Exists(profile)) throw new UsageException($"{profile} exists already.");

        using var game = TestGame.AtLevel(level).WaitForRecord();
        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.ProfileFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(profile, Path.GetRelativePath(game.ProfileFolder, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        return new Outcome(Passed: true, $"a player at level {level} in {profile}");
    }
}
