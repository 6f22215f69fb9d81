using static System.Buffers.Binary.BinaryPrimitives;

namespace Vexmoor.Platform.Audio;

/// <summary>16-bit little-endian samples, with left and right in turn when there are two channels.</summary>
public sealed record Wave(int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmEncoding = 1;

    public int BytesPerFrame => Channels * sizeof(short);

    public double Seconds => (double)Samples.Length / BytesPerFrame / SampleRate;

    /// <summary>Reads a WAV file of 16-bit PCM, mono or stereo.</summary>
    public static Wave Read(byte[] file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        if (format.Length < FormatSize) throw new InvalidDataException("The WAV file's format is cut short.");

        var encoding = ReadInt16LittleEndian(format);
        var channels = ReadInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadInt16LittleEndian(format[14..]);
        if (encoding != PcmEncoding || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Only 16-bit PCM in mono or stereo can be played.");

        var samples = Chunk(file, "data"u8);
        return new Wave(sampleRate, channels, samples[..^(samples.Length % (channels * sizeof(short)))]);
    }

    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file.Length > FileHeaderSize && file.Span.StartsWith("RIFF"u8) ? file[FileHeaderSize..] : default;
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest.Span[id.Length..]), body.Length);
            if (rest.Span.StartsWith(id)) return body[..size];

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException("This is not a whole WAV file.");
    }
}
