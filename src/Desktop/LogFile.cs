namespace Vexmoor.Desktop;

/// <summary>logs/game.log in the profile. When it is full it takes the place of game.old.log and starts afresh.</summary>
public sealed class LogFile(string profileFolder, long capacity = 512 * 1024)
{
    private readonly string _folder = Path.Combine(profileFolder, "logs");

    public string FilePath => Path.Combine(_folder, "game.log");

    public void Write(LogEntry entry)
    {
        var file = new FileInfo(FilePath);
        try
        {
            Directory.CreateDirectory(_folder);
            if (file.Exists && file.Length >= capacity) file.MoveTo(Path.Combine(_folder, "game.old.log"), overwrite: true);
            File.AppendAllText(FilePath, $"{DateTime.Now:s} {entry.Level}: {entry.Text}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and the game can do without its log.
        }
    }
}
