/*
 * Turns the program's arguments into an immutable record that the host reads to choose the
 * profile, settings, window size and seed. Parsing starts from an empty record and replaces it
 * with a changed copy for each switch, so what is not given stays null or at its default. Bad
 * input ends in a misuse exception, which carries exit code 2.
 */
using System.Globalization;

namespace Vexmoor.Desktop;

public sealed record CommandLine
{
    public const string Help = """
        Vexmoor, a billiards puzzle game.

          --profile DIR     keep saves, settings and logs in this folder
          --settings FILE   lay this file over content/settings.json
          --offline         play as if there were no network
          --editor          open the level editor, on a profile of its own
          --debug-keys      turn on the development keys and controls
          --size WxH        open the window at this size, such as 1280x720
          --seed N          start chance from this number, to repeat a game
          --help            show this list
        """;

    private string? _profile;

    public string? SettingsFile { get; private init; }

    public LaunchOptions Launch { get; private init; } = new();

    public WindowSize? Size { get; private init; }

    /// <summary>
    /// When null, the host draws a random seed and logs it.
    /// </summary>
    public int? Seed { get; private init; }

    public bool ShowHelp { get; private init; }

    /// <summary>The editor's profile lies inside the player's, so that trying a level never touches a real save.</summary>
    public string ProfileFolder => Path.GetFullPath(Path.Combine(_profile ?? DefaultProfile, Launch.Editor ? "editor" : ""));

    /// <summary>
    /// Without DoNotVerify a missing folder would come back as an empty string, and the profile
    /// would land under the current directory.
    /// </summary>
    private static string DefaultProfile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vexmoor");

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        // A queue lets a switch that needs a value take the next word, so the loop sees only
        // switches.
        var words = new Queue<string>(arguments);
        var line = new CommandLine();
        while (words.TryDequeue(out var name))
        {
            // A repeated switch overwrites its earlier value: "--seed 7 --offline --seed 9" gives
            // seed 9, still offline.
            line = name switch
            {
                "--profile" => line with { _profile = TakeValue(name, words) },
                "--settings" => line with { SettingsFile = TakeValue(name, words) },
                "--offline" => line with { Launch = line.Launch with { Offline = true } },
                "--editor" => line with { Launch = line.Launch with { Editor = true } },
                "--debug-keys" => line with { Launch = line.Launch with { DebugKeys = true } },
                "--size" => line with { Size = ParseSize(TakeValue(name, words)) },
                "--seed" => line with { Seed = ParseSeed(TakeValue(name, words)) },
                "--help" => line with { ShowHelp = true },
                _ => throw LaunchException.Misuse($"unknown switch '{name}'; --help lists them."),
            };
        }

        return line;
    }

    /// <summary>
    /// A word that starts with two dashes is refused, so "--profile --offline" fails instead of
    /// naming a folder "--offline". One dash passes, which lets "--seed -5" through.
    /// </summary>
    private static string TakeValue(string name, Queue<string> words) =>
        words.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw LaunchException.Misuse($"{name} needs a value; --help says which.");

    private static WindowSize ParseSize(string text) => WindowSize.Parse(text)
        ?? throw LaunchException.Misuse($"--size needs a size from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");

    /// <summary>
    /// The invariant culture makes a seed read alike on every machine.
    /// </summary>
    private static int ParseSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw LaunchException.Misuse($"--seed needs a whole number, not '{text}'.");
}
