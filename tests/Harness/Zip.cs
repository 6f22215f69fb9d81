/*
 * Packs pairs of path and text into a zip archive in memory and returns its bytes.
 */
using System.IO.Compression;

namespace Vexmoor.Harness;

public static class Zip
{
    public static byte[] Of(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works on the stream that it closes.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                using var writer = new StreamWriter(archive.CreateEntry(path).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }
}
