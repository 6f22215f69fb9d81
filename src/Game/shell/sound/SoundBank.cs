namespace Vexmoor.Game;

/// <summary>One entry of a bank. The balance between sounds is in their files, so all start at full volume.</summary>
public sealed record Sound(string name, SoundClip clip)
{
    public SoundSource source { get; } = new() { Clip = clip };
}

/// <summary>Sound effects by name, each with a source of its own. The listener's volume switches them, not the bank.</summary>
public abstract class SoundBank<T>(string folder, IEnumerable<string> names) : SceneSingleton<T> where T : SoundBank<T>
{
    private readonly Dictionary<string, Sound> sounds =
        names.ToDictionary(name => name, name => new Sound(name, SoundClip.Load($"{folder}/{name}")));

    /// <summary>Plays the sound from its beginning, cutting it off if it is playing.</summary>
    public void Play(string name) => Find(name).source.Play();

    /// <summary>Plays the sound <b>unless</b> it is playing already.</summary>
    public void IsPlaying(string name)
    {
        if (!Find(name).source.IsPlaying) Play(name);
    }

    /// <summary>The volume, clamped to 1, stays for later plays.</summary>
    public void SetVolume(string name, float volume) => Find(name).source.Volume = volume;

    public void Pause(string name) => Find(name).source.Pause();

    public void UnPause(string name) => Find(name).source.Resume();

    public void Stop(string name) => Find(name).source.Stop();

    protected Sound Find(string name) =>
        sounds.GetValueOrDefault(name) ?? throw new ArgumentException($"The {folder} bank has no sound '{name}'.", nameof(name));

    protected override void OnCreate()
    {
        foreach (var sound in sounds.Values) Node.Add(sound.source);
    }
}
