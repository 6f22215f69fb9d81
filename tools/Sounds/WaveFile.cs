/*
 * Writes the header and then the samples, interleaved frame by frame. The sizes are worked out
 * first because they precede the data. The first channel sets the length, so there must be at
 * least one channel and none may be shorter than the first.
 */
namespace Vexmoor.Sounds;

/// <summary>Writes 16-bit PCM WAV files.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;
    private const int FormatSize = 16;
    /// <summary>
    /// Counts 4 bytes for WAVE, 24 for the format chunk and 8 for the data chunk's heading.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    public static void Write(string path, int rate, double[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterRiff + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(rate);
        file.Write(rate * frameSize);
        file.Write((short)frameSize);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);

        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            // Checked, so that a recipe that clips or blows up stops the tool instead of shipping.
            foreach (var channel in channels) file.Write(checked((short)Math.Round(channel[frame] * short.MaxValue)));
        }
    }
}
