namespace Vexmoor.Harness;

/// <summary>Real files, changed at once and without flushing, until a test says that the disk fails.</summary>
public sealed class FaultyDisk : Disk
{
    private int _firstFailure = int.MaxValue;
    private int _lastFailure = int.MaxValue;

    /// <summary>How many changes have been tried.</summary>
    public int Changes { get; private set; }

    /// <summary>Says which files cannot be opened, as when another program holds them or their rights are wrong.</summary>
    public Predicate<string> IsUnreadable { get; set; } = _ => false;

    /// <summary>Says which files cannot be written, as when their folder is read-only.</summary>
    public Predicate<string> IsUnwritable { get; set; } = _ => false;

    public override bool WorksInBackground => false;

    protected override bool Flushes => false;

    /// <summary>Fails the nth change from now, counted from 1.</summary>
    public void FailChange(int n) => _firstFailure = _lastFailure = Changes + n;

    /// <summary>Fails the nth change from now and all after it, as when the disk fills up or the power goes.</summary>
    public void FailFromChange(int n) => (_firstFailure, _lastFailure) = (Changes + n, int.MaxValue);

    public void Mend() => _firstFailure = _lastFailure = int.MaxValue;

    public override byte[] Read(string file) =>
        IsUnreadable(file) ? throw new IOException("The file cannot be opened, as the test asked.") : base.Read(file);

    public override void Write(string file, byte[] bytes)
    {
        Refuse(file);
        Attempt(() => base.Write(file, bytes), halfDone: () => base.Write(file, bytes[..(bytes.Length / 2)]));
    }

    public override void Append(string file, byte[] bytes)
    {
        Refuse(file);
        Attempt(() => base.Append(file, bytes));
    }

    public override void Move(string from, string to, string? keepOldAs = null)
    {
        Refuse(to);
        Attempt(() => base.Move(from, to, keepOldAs));
    }

    public override void Delete(string path) => Attempt(() => base.Delete(path));

    private void Refuse(string file)
    {
        if (IsUnwritable(file)) throw new UnauthorizedAccessException("The file cannot be written, as the test asked.");
    }

    private void Attempt(Action change, Action? halfDone = null)
    {
        Changes++;
        if (Changes < _firstFailure || Changes > _lastFailure)
        {
            change();
            return;
        }

        halfDone?.Invoke();
        throw new IOException("The disk failed, as the test asked.");
    }
}
