using System.Globalization;
using System.Text;

namespace Vexmoor.Platform.Storage;

/// <summary>
/// A folder of the player's profile. Paths are names joined by "/" and cannot leave it. A write replaces a file whole or not at
/// all, and a read sees every write before it. A disk failure is logged, never thrown.
/// </summary>
public sealed class Folder(string location)
{
    private const string Temporary = ".tmp";
    private const string Previous = ".previous";

    private static DiskQueue Queue => Runtime.Current.Get<DiskQueue>();

    public bool IsPresent => Queue.Read(location, disk => disk.FolderExists(location), false);

    public Folder Subfolder(string path) => new(Locate(path));

    public bool Exists(string path) => Read(path, (disk, file) => disk.Exists(file), false);

    /// <summary>The names of the files directly in this folder.</summary>
    public string[] List() => Queue.Read(location, disk => disk.List(location), []);

    public byte[]? ReadBytes(string path) => Read(path, (disk, file) => disk.Exists(file) ? disk.Read(file) : null, null);

    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Utf8.Decode(bytes) : null;

    /// <summary>
    /// Reads a file that must survive damage. One that cannot be opened, or that <paramref name="parse"/> refuses, is set aside
    /// before any write can replace it, and the previous good copy is tried in its place.
    /// </summary>
    public T? ReadKept<T>(string path, Func<string, T?> parse) where T : class
    {
        foreach (var copy in (string[])[path, path + Previous])
        {
            if (!Exists(copy) && !Subfolder(copy).IsPresent) continue;
            if (ReadText(copy) is { } text && parse(text) is { } value) return value;

            Log.Warning($"{copy} is damaged and was set aside.");
            SetAside(copy);
        }

        return null;
    }

    /// <param name="keepPrevious">Keeps the file's last content for <see cref="ReadKept"/> to fall back on.</param>
    public void WriteText(string path, string text, bool keepPrevious = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), keepPrevious);

    /// <param name="keepPrevious">Also marks the file as one that holds the player's progress.</param>
    public void WriteBytes(string path, byte[] bytes, bool keepPrevious = false)
    {
        var (aside, folders) = (Aside(), FoldersOn(path));
        Change(
            path,
            (disk, file) =>
            {
                // A file where a folder of the path goes, or a folder where the file or its copies go, would refuse every
                // write. Whoever put it there, it is kept in the backup folder.
                foreach (var folder in folders)
                {
                    if (disk.Exists(folder)) disk.Move(folder, aside(disk, Path.GetFileName(folder)));
                }

                foreach (var way in (string[])[file, file + Temporary, file + Previous])
                {
                    if (disk.FolderExists(way)) disk.Move(way, aside(disk, Path.GetFileName(way)));
                }

                disk.Write(file + Temporary, bytes);
                disk.Move(file + Temporary, file, keepPrevious ? file + Previous : null);
            },
            keepsProgress: keepPrevious);
    }

    /// <summary>Adds a line to a log. A log that has outgrown its cap becomes the previous copy, and starts again.</summary>
    public void AppendLine(string path, string line, long cap) => Change(path, (disk, file) =>
    {
        if (disk.LengthOf(file) > cap) disk.Move(file, file + Previous);
        disk.Append(file, Encoding.UTF8.GetBytes(line + "\n"));
    });

    /// <summary>Moves a file, if there is one, to the backup folder. Unlike a copy, that works on a full disk.</summary>
    public void SetAside(string path)
    {
        var aside = Aside();
        Change(path, (disk, file) =>
        {
            if (disk.Exists(file) || disk.FolderExists(file)) disk.Move(file, aside(disk, Path.GetFileName(file)));
        });
    }

    /// <summary>Writes a copy of a file into the backup folder, under the name that setting it aside would give it.</summary>
    public void WriteAside(string path, string text)
    {
        var (aside, name, bytes) = (Aside(), Path.GetFileName(path), Encoding.UTF8.GetBytes(text));
        Profile.Backup.Change(name, (disk, _) =>
        {
            var copy = aside(disk, name);
            disk.Write(copy + Temporary, bytes);
            disk.Move(copy + Temporary, copy);
        });
    }

    /// <summary>Deletes a file with its previous copy, or a folder with all it holds.</summary>
    public void Delete(string path) => Change(path, (disk, file) =>
    {
        disk.Delete(file + Previous);
        disk.Delete(file);
    });

    public void DeleteAll() => Queue.Change(location, disk => disk.Delete(location));

    private static string Stamp => SteadyClock.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);

    /// <summary>
    /// Names a free place in the backup folder for a name, stamped with the time of asking, on any thread. Two things set aside
    /// under one name within one frame, or after the clock was put back, are both kept.
    /// </summary>
    private static Func<Disk, string, string> Aside()
    {
        var (backup, stamp) = (Profile.Backup, Stamp);
        return (disk, name) =>
        {
            var place = backup.Locate($"{name}-{stamp}");
            for (var copy = 2; disk.Exists(place) || disk.FolderExists(place); copy++)
            {
                place = backup.Locate($"{name}-{stamp}-{copy}");
            }

            return place;
        };
    }

    /// <summary>This folder and those between it and the file at the path.</summary>
    private string[] FoldersOn(string path)
    {
        var names = path.Split('/')[..^1];
        return [location, .. names.Select((_, i) => Locate(string.Join('/', names[..(i + 1)])))];
    }

    private string Locate(string path) => SafePath.Combine(location, path);

    private T Read<T>(string path, Func<Disk, string, T> read, T onFailure)
    {
        var file = Locate(path);
        return Queue.Read(path, disk => read(disk, file), onFailure);
    }

    private void Change(string path, Action<Disk, string> change, bool keepsProgress = false)
    {
        var file = Locate(path);
        Queue.Change(path, disk => change(disk, file), keepsProgress);
    }
}
