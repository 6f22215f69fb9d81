namespace Vexmoor.Sounds.Music;

/// <summary>Where a player sits in the mix: its level, its place from -1 (left) to 1 (right), and its share of reverb.</summary>
internal readonly record struct Seat(double Gain, double Pan, double Room);

/// <summary>A stereo loop. Whatever rings past its end is folded back onto its start, so it has no seam.</summary>
/// <param name="swing">How late an off-beat eighth comes, in beats.</param>
internal sealed class Track(int bars, int beatsPerBar, double beatsPerMinute, double swing = 0)
{
    public const int OutputRate = 32_000;

    private const double RoomSeconds = 1.9;
    private const double TimingSlack = 0.008;
    private const double TouchSlack = 0.16;

    private readonly Random _hands = new(1);
    private readonly Loop _left = new(bars * beatsPerBar * 60 / beatsPerMinute);
    private readonly Loop _right = new(bars * beatsPerBar * 60 / beatsPerMinute);
    private readonly Loop _room = new(bars * beatsPerBar * 60 / beatsPerMinute);

    public double Seconds(double beats) => beats * 60 / beatsPerMinute;

    /// <summary>Bars and beats count from zero. Like a person, it varies its timing and touch a little.</summary>
    public void Play(Seat seat, int bar, double beat, Signal sound)
    {
        var start = Seconds(bar * beatsPerBar + Swung(beat)) + TimingSlack * _hands.NextDouble();
        var gain = seat.Gain * (1 - TouchSlack * _hands.NextDouble());
        var angle = (seat.Pan + 1) * Math.PI / 4;
        _left.Add(start, gain * Math.Cos(angle), sound);
        _right.Add(start, gain * Math.Sin(angle), sound);
        _room.Add(start, gain * seat.Room, sound);
    }

    /// <summary>Plays a tune on an instrument that takes a pitch and a length in seconds.</summary>
    public void PlayTune(Seat seat, int bar, string tune, Func<double, double, Signal> instrument)
    {
        foreach (var note in Score.Notes(tune, beatsPerBar))
            Play(seat, bar, note.Beat, instrument(note.Pitch, Seconds(Swung(note.Beat + note.Beats) - Swung(note.Beat))));
    }

    /// <summary>The left and right channels at <see cref="OutputRate"/>, at an RMS level in decibels below full scale.</summary>
    public double[][] Master(double loudness)
    {
        var left = Finish(_left, roomSize: 1.45);
        var right = Finish(_right, roomSize: 1.62);
        var gain = Levels.Gain(loudness) / Levels.Rms(left.Concat(right));

        // The first play starts from silence, so begin where both channels cross zero just ahead of the downbeat.
        var leadIn = OutputRate / 20;
        var start = Enumerable.Range(left.Length - leadIn, leadIn).MinBy(i => Math.Abs(left[i]) + Math.Abs(right[i]));
        return [Cut(left), Cut(right)];

        double[] Cut(double[] channel) =>
            [.. channel[start..].Concat(channel[..start]).Select(value => Levels.Limit(value * gain))];
    }

    private double Swung(double beat) => beat % 1 == 0.5 ? beat + swing : beat;

    private double[] Finish(Loop dry, double roomSize)
    {
        var mix = new Loop(dry.Signal.Seconds);
        mix.Add(start: 0, gain: 1, (dry.Signal + _room.Signal.Echoes(RoomSeconds, roomSize)).HighPass(35));
        return mix.Resample(OutputRate);
    }
}
