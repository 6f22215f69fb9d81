#pragma warning disable RS0030 // This is the wrapper that the rest of the game is sent to.

namespace Vexmoor.Platform.Storage;

/// <summary>The few file operations that a profile is made of. A host may provide its own, to make them fail.</summary>
public class Disk
{
    /// <summary>Whether changes are made on another thread, so that no flush holds up a frame.</summary>
    public virtual bool WorksInBackground => true;

    protected virtual bool Flushes => true;

    public bool Exists(string file) => File.Exists(file);

    public bool FolderExists(string folder) => Directory.Exists(folder);

    public string[] List(string folder) => Directory.Exists(folder)
        ? [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
        : [];

    public long LengthOf(string file) => File.Exists(file) ? new FileInfo(file).Length : 0;

    public virtual byte[] Read(string file) => File.ReadAllBytes(file);

    public virtual void Write(string file, byte[] bytes)
    {
        using var stream = Open(file, FileMode.Create);
        stream.Write(bytes);
        stream.Flush(flushToDisk: Flushes);
    }

    public virtual void Append(string file, byte[] bytes)
    {
        using var stream = Open(file, FileMode.Append);
        stream.Write(bytes);
    }

    /// <summary>
    /// Renames a file or a folder in one step. The file that it replaces is lost, unless <paramref name="keepOldAs"/> is given.
    /// </summary>
    public virtual void Move(string from, string to, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        if (Directory.Exists(from)) Directory.Move(from, to);
        else if (keepOldAs is not null && File.Exists(to)) File.Replace(from, to, keepOldAs);
        else File.Move(from, to, overwrite: true);
    }

    /// <summary>Deletes a file, or a folder with all it holds.</summary>
    public virtual void Delete(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else if (File.Exists(path)) File.Delete(path);
    }

    private static FileStream Open(string file, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return new FileStream(file, mode, FileAccess.Write);
    }
}
