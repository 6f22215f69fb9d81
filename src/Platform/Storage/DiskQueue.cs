namespace Vexmoor.Platform.Storage;

/// <summary>Makes a profile's changes one by one, in the order asked for. A failure is logged, never thrown.</summary>
internal sealed class DiskQueue : IDisposable
{
    private readonly Disk _disk = Runtime.Current.Get<Disk>();
    private readonly Dispatcher _main = Dispatcher.Main;
    private Task _last = Task.CompletedTask;

    public void Change(string path, Action<Disk> change)
    {
        if (_disk.WorksInBackground) _last = _last.ContinueWith(_ => Apply(path, change), TaskScheduler.Default);
        else Apply(path, change);
    }

    /// <summary>Looks at the disk once every change asked for so far has been made.</summary>
    public T Read<T>(string path, Func<Disk, T> read, T onFailure)
    {
        _last.Wait();
        try
        {
            return read(_disk);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return onFailure;
        }
    }

    public void Dispose() => _last.Wait();

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Apply(string path, Action<Disk> change)
    {
        try
        {
            change(_disk);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            _main.Post(() => Log.Error($"Could not change {path}: {exception.Message}"));
        }
    }
}
