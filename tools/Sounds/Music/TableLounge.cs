/*
 * Composes the music for the table as a 16-bar Track for vibraphone, bass, electric piano and
 * brushes. The tune and bass line are played straight from their note text, while a loop over the
 * chords adds the piano through Comp and the drums through Brush. The three texts are aligned only
 * by bar, so they must keep the same number of bars.
 */
namespace Vexmoor.Sounds.Music;

/// <summary>A slow, swung quartet in C. Long gaps in the tune and brushed drums keep the balls in front.</summary>
internal static class TableLounge
{
    /// <summary>
    /// The first note of each bar is taken as the root and is not sounded, because Chord.Play uses
    /// only the voices and BassLine supplies the bass. It must still be written, or the lowest
    /// voice would be lost.
    /// </summary>
    private const string Chords = """
        C2 E3 G3 B3 D4 | A1 E3 G3 B3 C4 | D2 F3 A3 C4 E4 | G2 F3 A3 B3 E4
        E2 G3 B3 D4 E4 | A1 G3 B3 C#4 E4 | D2 F3 A3 C4 E4 | G2 F3 A3 B3 E4
        F2 A3 C4 E4 G4 | F2 Ab3 C4 D4 G4 | E2 G3 B3 D4 G4 | A1 G3 B3 C4 E4
        D2 F#3 A3 C4 E4 | D2 F3 A3 C4 E4 | G2 F3 A3 C4 D4 | G2 F3 A3 B3 E4
        """;

    private const string BassLine = """
        C2:2 G2:1.5 B1:.5 | A1:2 E2 C2 | D2:2 A2:1.5 F2:.5 | G2:2 D2 F2
        E2:2 B1:1.5 E2:.5 | A2:2 E2 C#2 | D2:2 F2 A2 | G2:2 D2 E2
        F2:2 C3:1.5 A2:.5 | Ab2:2 F2:2 | E2:2 B2 G2 | A2:2 E2:1.5 C2:.5
        D2:2 F#2 A2 | D2:2 A1 D2 | G2:2 D2:1.5 F2:.5 | G2:2 D2 B1
        """;

    private const string Tune = """
        - G4:.5 B4:.5 D5:.5 E5:1.5 | B4:3 - | - F4:.5 A4:.5 C5:.5 E5:1.5 | D5:2 -:2
        -:1.5 G5:.5 E5 D5 | B4:1.5 C#5:.5 E5:2 | - F5:.5 E5:.5 C5 A4 | B4:2 -:2
        - A4:.5 C5:.5 E5:.5 G5:1.5 | F5:1.5 D5:.5 C5:2 | B4:3 - | -:2 C5:.5 B4:.5 G4
        A4:1.5 E5:2.5 | -:2 F5:.5 E5:.5 C5 | D5:4 | -:4
        """;

    /// <summary>When the piano comes in and for how many beats it holds; one row a bar, in turn.</summary>
    private static readonly (double Beat, double Beats)[][] Comping =
    [
        [(0, 2.2), (2.5, 1.1)],
        [(0, 3.7)],
        [(0, 1.2), (1.5, 2.1)],
        [(0, 2.7), (3, 0.7)],
    ];

    private static readonly Seat Vibes = new(0.44, 0.3, 0.5);
    private static readonly Seat Piano = new(0.25, -0.3, 0.35);
    private static readonly Seat Bassist = new(0.52, 0, 0.05);
    private static readonly Seat Snare = new(0.11, -0.15, 0.2);
    private static readonly Seat Ride = new(0.085, 0.45, 0.25);

    public static Track Compose()
    {
        var track = new Track(bars: 16, beatsPerBar: 4, beatsPerMinute: 76, swing: 0.15);
        track.PlayTune(Vibes, 0, Tune, Vibraphone);
        // Ending 0.06 s early separates repeated notes. The shortest note, half a beat, is about
        // 0.39 s at this tempo, so the length stays positive.
        track.PlayTune(Bassist, 0, BassLine, (pitch, seconds) => Bass(pitch, seconds - 0.06));

        foreach (var (bar, chord) in Chord.Bars(Chords).Index())
        {
            Comp(track, bar, chord);
            Brush(track, bar);
        }

        return track;
    }

    private static void Comp(Track track, int bar, Chord chord)
    {
        // Rows repeat every four bars: bar 6 takes row 2, with chords at beats 0 and 1.5.
        foreach (var (beat, beats) in Comping[bar % Comping.Length])
        {
            var sound = chord.Play(pitch => ElectricPiano(pitch, track.Seconds(beats)), strum: 0.014);
            track.Play(Piano, bar, beat, (beat == 0 ? 1 : 0.7) * sound.Tremolo(hertz: 3.8, depth: 0.15));
        }
    }

    private static void Brush(Track track, int bar)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            // Seeds run from 0 to 63, so the extra 100 below cannot repeat one.
            var seed = bar * 4 + beat;
            track.Play(Ride, bar, beat, Cymbal(0.11, seed));
            // Beats 0 and 2 get a sweep lasting a full beat; beats 1 and 3 get a short tap and an
            // extra, softer cymbal half a beat later.
            if (beat % 2 == 0)
            {
                track.Play(Snare, bar, beat, 0.55 * Whoosh(2200, 4200, track.Seconds(1), seed));
            }
            else
            {
                track.Play(Snare, bar, beat, Burst(2600, 0.045, seed).LowPass(6000));
                track.Play(Ride, bar, beat + 0.5, 0.55 * Cymbal(0.06, seed + 100));
            }
        }
    }
}
