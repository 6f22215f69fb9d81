namespace Vexmoor.Platform.Storage;

/// <summary>Makes a profile's changes one by one, in the order asked for. A failure is logged, never thrown.</summary>
internal sealed class DiskQueue : IDisposable
{
    private readonly Disk _disk = Runtime.Current.Get<Disk>();
    private readonly Dispatcher _main = Dispatcher.Main;
    private Task _last = Task.CompletedTask;

    /// <param name="keepsProgress">A failure is also told to <see cref="Profile.SaveFailed"/>.</param>
    public void Change(string path, Action<Disk> change, bool keepsProgress = false)
    {
        if (_disk.WorksInBackground) _last = _last.ContinueWith(_ => Apply(path, change, keepsProgress), TaskScheduler.Default);
        else Apply(path, change, keepsProgress);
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

    private void Apply(string path, Action<Disk> change, bool keepsProgress)
    {
        try
        {
            change(_disk);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            _main.Post(() =>
            {
                Log.Error($"Could not change {path}: {exception.Message}");
                if (keepsProgress) Profile.SaveFailed.Raise();
            });
        }
    }
}
