using System.Collections.Concurrent;

namespace Vexmoor.Platform.Audio;

/// <summary>A recording. It never changes, so running games share it.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<string, SoundClip> Shipped = new();

    private readonly Lazy<Wave> _wave;

    public SoundClip(string name, Func<Wave> read) => (Name, _wave) = (name, new Lazy<Wave>(read));

    public string Name { get; }

    public Wave Wave => _wave.Value;

    /// <summary>The file content/sounds/<paramref name="name"/>.wav, read when it is first played.</summary>
    public static SoundClip Load(string name) =>
        Shipped.GetOrAdd(name, static name => new SoundClip(name, () => Wave.Read(Content.ReadBytes($"sounds/{name}.wav"))));

    /// <summary>As <see cref="Load"/>, for a long piece of music: its samples are read from the file as they are played.</summary>
    public static SoundClip Stream(string name) =>
        Shipped.GetOrAdd(name, static name => new SoundClip(name, () => Wave.Stream(Content.Open($"sounds/{name}.wav"))));

    public override string ToString() => Name;
}
