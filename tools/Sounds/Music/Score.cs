using System.Globalization;

namespace Vexmoor.Sounds.Music;

/// <summary>A note of a tune, timed in beats from the tune's start.</summary>
internal readonly record struct Note(double Beat, double Beats, double Pitch);

/// <summary>Reads tunes such as "G4 E5:1.5 D5:.5 | C5:2 -": a length in beats may follow the colon, and "-" rests.</summary>
internal static class Score
{
    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Notes(string tune, int beatsPerBar)
    {
        var beat = 0.0;
        foreach (var bar in Bars(tune))
        {
            var barEnd = beat + beatsPerBar;
            foreach (var fields in bar.Split(' ').Select(word => word.Split(':')))
            {
                var beats = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
                if (fields[0] != "-") yield return new Note(beat, beats, Pitch(fields[0]));
                beat += beats;
            }

            if (beat != barEnd) throw new FormatException($"The bar '{bar}' does not have {beatsPerBar} beats.");
        }
    }
}
