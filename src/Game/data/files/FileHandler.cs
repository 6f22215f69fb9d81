namespace Vexmoor.Game;

/// <summary>The files of the data folder, each in a folder directly below it.</summary>
public static partial class FileHandler
{
    public static bool FileExits(string file, string folder) => Profile.Data.Exists(GetPath(file, folder));

    public static bool DirectoryExits(string folder) => Profile.Data.Subfolder(folder).IsPresent;

    /// <summary>A file's text as it stands; empty when there is no such file.</summary>
    public static string ReadFile(string file, string folder) => Profile.Data.ReadText(GetPath(file, folder)) ?? "";

    /// <summary>Writes plain text.</summary>
    public static void SaveFile(string text, string file, string folder) => Profile.Data.WriteText(GetPath(file, folder), text);

    /// <summary>Writes a record as encrypted JSON, and keeps the copy that it replaces.</summary>
    public static void SaveToJSON<T>(T record, string file, string folder) where T : class =>
        Profile.Data.WriteText(GetPath(file, folder), Extends.Encrypt(RecordJson.Write(record)), keepPrevious: true);

    /// <summary>The saved record, else its previous copy, else none. A damaged file is moved to the backup folder.</summary>
    public static T? ReadFromJSON<T>(string file, string folder) where T : class =>
        ReadFromJSON(file, folder, RecordJson.TryRead<T>);

    /// <inheritdoc cref="ReadFromJSON{T}(string, string)"/>
    /// <param name="read">The record in the decrypted text; none when the file counts as damaged.</param>
    public static T? ReadFromJSON<T>(string file, string folder, Func<string?, T?> read) where T : class =>
        Profile.Data.ReadKept(GetPath(file, folder), text => read(Extends.Decrypt(text)));

    /// <summary>The path within the data folder.</summary>
    public static string GetPath(string file, string folder) => $"{folder}/{file}";
}
