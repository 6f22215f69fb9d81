using Microsoft.Win32.SafeHandles;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vexmoor.Platform.Audio;

/// <summary>
/// 16-bit little-endian samples, with left and right in turn when there are two channels. They are held in memory, or read from
/// their file as they are played, for music that is long and played one track at a time.
/// </summary>
public sealed class Wave
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmEncoding = 1;

    private readonly ReadOnlyMemory<byte> _samples;
    private readonly SafeFileHandle? _file;
    private readonly long _start;

    public Wave(int sampleRate, int channels, ReadOnlyMemory<byte> samples)
    {
        (SampleRate, Channels, _samples) = (sampleRate, channels, samples);
        Length = samples.Length;
    }

    private Wave(int sampleRate, int channels, SafeFileHandle file, long start, long length)
    {
        (SampleRate, Channels, _file, _start) = (sampleRate, channels, file, start);
        Length = length;
    }

    private delegate int ReadAt(long offset, Span<byte> into);

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The bytes of samples.</summary>
    public long Length { get; }

    public int BytesPerFrame => Channels * sizeof(short);

    public double Seconds => (double)Length / BytesPerFrame / SampleRate;

    /// <summary>Reads a WAV file of 16-bit PCM, mono or stereo.</summary>
    /// <exception cref="InvalidDataException">It is not one.</exception>
    public static Wave Read(byte[] file)
    {
        var (sampleRate, channels, start, length) = Layout(file.Length, (offset, into) => CopyOut(file, offset, into));
        return new Wave(sampleRate, channels, file.AsMemory((int)start, (int)length));
    }

    /// <summary>
    /// As <see cref="Read"/>, reading only the header now and the samples as they are asked for. The wave keeps the file, and
    /// closes it when it refuses it.
    /// </summary>
    /// <exception cref="InvalidDataException">It is not a WAV file of 16-bit PCM.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Wave Stream(SafeFileHandle file)
    {
        try
        {
            var (sampleRate, channels, start, length) =
                Layout(RandomAccess.GetLength(file), (offset, into) => RandomAccess.Read(file, into, offset));
            return new Wave(sampleRate, channels, file, start, length);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Copies samples from a place, in bytes: as many as the buffer holds or as are left.</summary>
    /// <remarks>Any thread may call it.</remarks>
    /// <returns>How many bytes were copied; none past the end.</returns>
    /// <exception cref="IOException">The file of a streamed wave cannot be read.</exception>
    public int Copy(long offset, Span<byte> into)
    {
        if (offset < 0 || offset >= Length) return 0;

        var count = (int)Math.Min(into.Length, Length - offset);
        if (_file is not null) return RandomAccess.Read(_file, into[..count], _start + offset);

        _samples.Span.Slice((int)offset, count).CopyTo(into);
        return count;
    }

    private static (int SampleRate, int Channels, long Start, long Length) Layout(long fileLength, ReadAt read)
    {
        Span<byte> format = stackalloc byte[FormatSize];
        var (formatStart, formatSize) = Chunk(fileLength, read, "fmt "u8);
        if (formatSize < FormatSize || read(formatStart, format) < FormatSize)
            throw new InvalidDataException("The WAV file's format is cut short.");

        var encoding = ReadInt16LittleEndian(format);
        var channels = ReadInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadInt16LittleEndian(format[14..]);
        if (encoding != PcmEncoding || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Only 16-bit PCM in mono or stereo can be played.");

        var (start, size) = Chunk(fileLength, read, "data"u8);
        return (sampleRate, channels, start, size - size % (channels * sizeof(short)));
    }

    /// <summary>Where a chunk's body starts, and its size as far as the file goes.</summary>
    private static (long Start, long Size) Chunk(long fileLength, ReadAt read, ReadOnlySpan<byte> id)
    {
        Span<byte> header = stackalloc byte[ChunkHeaderSize];
        var isRiff = fileLength > FileHeaderSize && read(0, header[..4]) == 4 && header[..4].SequenceEqual("RIFF"u8);
        for (long at = FileHeaderSize; isRiff && at + ChunkHeaderSize <= fileLength;)
        {
            if (read(at, header) < ChunkHeaderSize) break;

            var body = at + ChunkHeaderSize;
            var size = Math.Min(ReadUInt32LittleEndian(header[id.Length..]), fileLength - body);
            if (header.StartsWith(id)) return (body, size);

            // Chunks are padded to an even length.
            at = Math.Min(body + size + size % 2, fileLength);
        }

        throw new InvalidDataException("This is not a whole WAV file.");
    }

    private static int CopyOut(byte[] file, long offset, Span<byte> into)
    {
        var count = (int)Math.Clamp(file.Length - offset, 0, into.Length);
        file.AsSpan((int)offset, count).CopyTo(into);
        return count;
    }
}
