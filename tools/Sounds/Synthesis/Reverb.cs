namespace Vexmoor.Sounds.Synthesis;

/// <summary>A room made of eight delay lines that feed one another.</summary>
internal static class Reverb
{
    // In samples, and prime, so that the echoes do not pile up on one pitch.
    private static readonly int[] LineLengths = [587, 743, 947, 1153, 1381, 1613, 1871, 2179];
    private static readonly int[] DiffuserLengths = [53, 131, 211, 337];

    /// <summary>The sound with some of the room around it.</summary>
    public static Signal InRoom(this Signal dry, double seconds = 0.7, double wet = 0.18) => dry + wet * dry.Echoes(seconds);

    /// <summary>The room alone, 60 dB down after <paramref name="seconds"/>. Two sizes make a stereo pair.</summary>
    public static Signal Echoes(this Signal dry, double seconds, double size = 1)
    {
        var lines = LineLengths.Select(length => new Queue<double>(new double[(int)(length * size)])).ToArray();
        var losses = lines.Select(line => Math.Pow(0.001, line.Count / (seconds * Signal.Rate))).ToArray();
        var heard = new double[lines.Length];

        return DiffuserLengths.Aggregate(dry.Pad(seconds).HighPass(180).LowPass(6000), Diffuse).Map((_, input) =>
        {
            double total = 0, output = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                // Walls soak up the treble first.
                heard[i] += 0.7 * (lines[i].Dequeue() * losses[i] - heard[i]);
                total += heard[i];
                output += i % 2 == 0 ? heard[i] : -heard[i];
            }

            // A Householder reflection: it mixes every line into every other and adds no energy.
            for (var i = 0; i < lines.Length; i++) lines[i].Enqueue(input + heard[i] - 2 * total / lines.Length);
            return output / Math.Sqrt(lines.Length);
        });
    }

    private static Signal Diffuse(Signal signal, int length)
    {
        const double Feedback = 0.6;
        var line = new Queue<double>(new double[length]);
        return signal.Map((_, input) =>
        {
            var delayed = line.Dequeue();
            var fed = input + Feedback * delayed;
            line.Enqueue(fed);
            return delayed - Feedback * fed;
        });
    }
}
