/*
 * Renders the effect banks and the music loops, then writes each sound as a WAV file under the
 * output folder. WriteBank masters its effects one by one and passes them to Write, which takes
 * the music directly. Existing files are overwritten.
 */
using Vexmoor.Sounds;

// With no argument the output goes under content, which must already exist here; a named folder is
// created when missing.
if (args.Length > 1 || args.Any(argument => argument.StartsWith('-')) || (args.Length == 0 && !Directory.Exists("content")))
{
    Console.Error.WriteLine("Usage, from the repository's root: dotnet run --project tools/Sounds [-- OUTPUT_FOLDER]");
    return 2;
}

var output = args.FirstOrDefault() ?? Path.Combine("content", "sounds");

WriteBank("interface", InterfaceSounds.All);
WriteBank("table", TableSounds.All);
Write("music", "menu", Track.OutputRate, MenuWaltz.Compose().Master(loudness: -18));
Write("music", "table", Track.OutputRate, TableLounge.Compose().Master(loudness: -18));
return 0;

void WriteBank(string bank, IEnumerable<Effect> effects)
{
    foreach (var effect in effects) Write(bank, effect.Name, Signal.Rate, effect.Master());
}

void Write(string folder, string name, int rate, params double[][] channels)
{
    var path = Path.Combine(Directory.CreateDirectory(Path.Combine(output, folder)).FullName, name + ".wav");
    WaveFile.Write(path, rate, channels);
    Console.WriteLine($"{folder + "/" + name,-36}{(double)channels[0].Length / rate,6:0.00} s");
}
