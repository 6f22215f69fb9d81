namespace Vexmoor.Harness;

/// <summary>A sound device that only takes notes.</summary>
public sealed class SoundRecorder : IAudioDevice
{
    private readonly List<PlayedSound> _played = [];

    /// <summary>Every clip that was started, in order, silent ones too.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>The names of the clips that were loud enough to hear when they started.</summary>
    public IEnumerable<string> Heard => _played.Where(sound => sound.StartVolume > 0).Select(sound => sound.Name);

    public void Clear() => _played.Clear();

    IVoice IAudioDevice.Start(SoundClip clip, VoiceSettings settings)
    {
        _played.Add(new PlayedSound(clip.Name, settings));
        return _played[^1];
    }
}

public sealed class PlayedSound(string name, VoiceSettings settings) : IVoice
{
    /// <summary>The clip's path under content/sounds, such as "music/menu".</summary>
    public string Name => name;

    public float StartVolume { get; } = settings.Volume;

    /// <summary>As they stand now.</summary>
    public VoiceSettings Settings { get; private set; } = settings;

    /// <summary>It was stopped or started again, rather than left to end.</summary>
    public bool WasStopped { get; private set; }

    public override string ToString() => $"{Name} at {StartVolume}";

    void IVoice.Adjust(VoiceSettings changed) => Settings = changed;

    void IVoice.Stop() => WasStopped = true;
}
