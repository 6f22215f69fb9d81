#pragma warning disable RS0030 // This is the wrapper that the rest of the game is sent to.

using System.Text;

namespace Vexmoor.Platform.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: a full one replaces the last ".old" file, and a new one begins. Nothing
/// depends on these lines, so they wait for no disk flush, and a file that cannot be written is given up.
/// </summary>
public sealed class CappedFile(string path, int sizeCap) : IDisposable
{
    private FileStream? _stream;
    private bool _isGivenUp;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (_isGivenUp || bytes.Length > sizeCap) return;

        try
        {
            _stream ??= Open();
            if (_stream.Position + bytes.Length > sizeCap)
            {
                _stream.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open();
            }

            _stream.Write(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        _isGivenUp = true;
        _stream?.Dispose();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
