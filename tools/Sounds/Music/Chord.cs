namespace Vexmoor.Sounds.Music;

/// <summary>One bar's harmony: the pitch of the bass and those of the voices above it, low to high.</summary>
internal sealed record Chord(double Root, double[] Voices)
{
    /// <summary>Reads bars such as "C2 G3 C4 E4 | F2 A3 C4 F4", each with its bass note first.</summary>
    public static Chord[] Bars(string text) =>
        [.. Score.Bars(text).Select(Pitches).Select(pitches => new Chord(pitches[0], pitches[1..]))];

    public Signal Play(Func<double, Signal> instrument, double strum = 0) =>
        Signal.Mix(Voices.Select((pitch, index) => instrument(pitch).At(index * strum)));
}
