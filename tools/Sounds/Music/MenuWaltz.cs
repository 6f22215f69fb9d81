/*
 * Writes the menu music as note text and plays it onto one 40-bar Track. Compose lays out four
 * sections, at bars 0, 8, 16 and 32, each pairing tunes with a call to Accompany. Accompany walks
 * the section's chords, plays the bass and hands each chord to the chosen patterns. Tunes and
 * chords are matched only by bar position, so a bar added to one text must be added to its
 * partners.
 */
namespace Vexmoor.Sounds.Music;

/// <summary>A storybook waltz in C: the flute asks and answers, the clarinet wanders into A minor, and all come home.</summary>
internal static class MenuWaltz
{
    /// <summary>
    /// Score.Notes requires each bar of a tune to total exactly three beats and throws
    /// FormatException otherwise. A line break separates bars just as "|" does.
    /// </summary>
    private const string Question = """
        G4 E5:1.5 D5:.5 | E5 G5:2 | A5:1.5 G5:.5 F5:.5 A5:.5 | G5:2 E5
        F5 A4:1.5 C5:.5 | E5 C5 A4 | A4:.5 C5:.5 F#5 E5 | D5:2 -
        """;

    private const string QuestionChords = """
        C3 G3 C4 E4 | B2 G3 B3 E4 | F2 A3 C4 F4 | E2 G3 C4 E4
        D2 A3 C4 F4 | A2 A3 C4 E4 | D2 A3 C4 F#4 | G2 G3 B3 D4
        """;

    private const string Answer = """
        G4 E5:1.5 D5:.5 | E5 G5:2 | A5:1.5 B5:.5 C6 | Ab5:2 F5
        E5 G5:1.5 E5:.5 | F5 B4 D5 | C5:3 | -:3
        """;

    /// <summary>
    /// Seven bars for an eight-bar tune: Compose appends a turn as the eighth, so the same harmony
    /// can lead to two places.
    /// </summary>
    private const string AnswerChords = """
        C3 G3 C4 E4 | B2 G3 B3 E4 | F2 A3 C4 F4 | F2 Ab3 C4 F4
        G2 G3 C4 E4 | G2 G3 B3 F4 | C3 G3 C4 E4
        """;

    private const string TurnToMinor = "E2 G#3 B3 D4";
    private const string TurnToStart = "G2 G3 B3 D4";

    private const string Wandering = """
        C5:.5 B4:.5 A4 E5 | B4:2 G4 | A4:.5 G4:.5 F4 C5 | G4:2 E4
        F4:.5 A4:.5 D5 C5 | B4:1.5 G#4:.5 B4 | C5 E5:2 | - G4 Bb4
        A4:.5 C5:.5 F5:1.5 E5:.5 | D5:2 B4 | G4:.5 B4:.5 E5:1.5 D5:.5 | C#5:2 A4
        D5 F5 A5 | F#5:1.5 E5:.5 D5 | G5:3 | F5 D5 B4
        """;

    private const string WanderingChords = """
        A2 A3 C4 E4 | E2 G3 B3 E4 | F2 A3 C4 F4 | C3 G3 C4 E4
        D2 A3 D4 F4 | E2 G#3 B3 E4 | A2 A3 C4 E4 | C3 G3 Bb3 E4
        F2 A3 C4 F4 | G2 G3 B3 D4 | E2 G3 B3 E4 | A2 G3 C#4 E4
        D2 A3 D4 F4 | D2 A3 C4 F#4 | G2 G3 C4 D4 | G2 G3 B3 F4
        """;

    /// <summary>
    /// Sixteen bars to match Wandering, with rests written out so that each answer stays in its own
    /// bar.
    /// </summary>
    private const string WanderingEchoes = """
        -:3 | - E6:.5 G6:.5 E6 | -:3 | - C6:.5 E6:.5 G6 | -:3 | -:3 | - A5:.5 C6:.5 E6 | G6:3
        -:3 | - G6:.5 D6:.5 B5 | -:3 | - E6:.5 C#6:.5 A5 | -:3 | -:3 | - C6:.5 D6:.5 G6 | -:3
        """;

    private const string Countermelody = "E4:3 | G4:2 B4 | C5:2 A4 | C5:2 Ab4 | G4:2 C5 | B4 G4 F4 | E4:2 G4 | B4 A4 F4";

    private static readonly Seat Lead = new(0.72, -0.12, 0.4);
    private static readonly Seat Reed = new(0.66, 0.15, 0.4);
    private static readonly Seat Bells = new(0.24, 0.45, 0.6);
    private static readonly Seat Plucks = new(0.42, 0.35, 0.35);
    private static readonly Seat Harpist = new(0.32, -0.45, 0.45);
    private static readonly Seat Bows = new(0.2, -0.25, 0.7);
    private static readonly Seat Bassist = new(0.75, 0, 0.08);
    private static readonly Seat Drummer = new(0.2, 0.3, 0.25);

    public static Track Compose()
    {
        // 120 beats at 135 a minute last about 53.3 s.
        var track = new Track(bars: 40, beatsPerBar: 3, beatsPerMinute: 135);

        track.PlayTune(Lead, 0, Question, Flute);
        Accompany(track, 0, QuestionChords, Dance);

        track.PlayTune(Lead, 8, Answer, Flute);
        // Bar 15 is the silent last bar of the Answer that began at bar 8. The harp fills it with
        // the notes of TurnToMinor, leading into the A minor chord at bar 16.
        track.PlayTune(Harpist, 15, "E4:.5 G#4:.5 B4:.5 D5:.5 E5:.5 B4:.5", (pitch, _) => Harp(pitch));
        Accompany(track, 8, $"{AnswerChords} | {TurnToMinor}", Dance, Sustain, Shake);

        track.PlayTune(Reed, 16, Wandering, Clarinet);
        track.PlayTune(Bells, 16, WanderingEchoes, (pitch, _) => Celesta(pitch));
        Accompany(track, 16, WanderingChords, Ripple, Sustain);

        track.PlayTune(Lead, 32, Answer, Flute);
        // Doubling the frequency puts the bells an octave above the flute.
        track.PlayTune(Bells, 32, Answer, (pitch, _) => Celesta(2 * pitch));
        track.PlayTune(Reed with { Gain = 0.3 }, 32, Countermelody, Clarinet);
        Accompany(track, 32, $"{AnswerChords} | {TurnToStart}", Dance, Sustain, Shake);

        // Marks the start of each later section and, at bar 24, the middle of the sixteen-bar one.
        // The bar number varies the noise from crash to crash.
        foreach (var bar in new[] { 8, 16, 24, 32 }) track.Play(Drummer, bar, 0, 0.6 * Cymbal(0.45, seed: bar));
        return track;
    }

    private static void Accompany(Track track, int firstBar, string chords, params Action<Track, int, Chord>[] patterns)
    {
        // Nothing here checks the bar count: one chord too few leaves the section's last bar
        // without bass or patterns.
        foreach (var (index, chord) in Chord.Bars(chords).Index())
        {
            track.Play(Bassist, firstBar + index, 0, Bass(chord.Root, track.Seconds(2.4)));
            foreach (var pattern in patterns) pattern(track, firstBar + index, chord);
        }
    }

    private static void Dance(Track track, int bar, Chord chord)
    {
        // The chord answers on the second and third beats, since Accompany has already put the
        // bass on beat 0.
        track.Play(Plucks, bar, 1, chord.Play(Pizzicato, strum: 0.007));
        track.Play(Plucks, bar, 2, 0.75 * chord.Play(Pizzicato, strum: 0.007));
        if (bar % 2 == 1) track.Play(Drummer, bar, 2, Woodblock(Pitch("G5")));
    }

    private static void Ripple(Track track, int bar, Chord chord)
    {
        var voices = chord.Voices;
        // Needs at least three voices and ignores any beyond that. A2 A3 C4 E4 becomes A3 A3 C4 E4
        // A4 E4.
        double[] figure = [2 * chord.Root, voices[0], voices[1], voices[2], 2 * voices[0], voices[2]];
        // Dividing by 2.0 keeps the half beats, 0 to 2.5; integer division would stack the notes
        // in pairs.
        foreach (var (eighth, pitch) in figure.Index()) track.Play(Harpist, bar, eighth / 2.0, Harp(pitch));
    }

    private static void Sustain(Track track, int bar, Chord chord) =>
        track.Play(Bows, bar, 0, chord.Play(pitch => Strings(pitch, track.Seconds(2.7))));

    private static void Shake(Track track, int bar, Chord chord)
    {
        track.Play(Drummer, bar, 0, 1.5 * Thump(chord.Root, 0.05));
        track.Play(Drummer, bar, 1, Shaker(seed: bar));
        // The offsets exceed the 40 bars, so no two shakes share a seed.
        track.Play(Drummer, bar, 1.5, 0.5 * Shaker(seed: bar + 100));
        track.Play(Drummer, bar, 2, 0.8 * Shaker(seed: bar + 200));
    }
}
