/*
 * Opens the default playback device through SDL and gives each started clip a voice of its own on
 * it. The voices stay in a list, which keeps finished ones until the next start sweeps them out or
 * disposal stops them all.
 */
namespace Vexmoor.Desktop;

/// <summary>The system's speakers. Each voice is a stream bound to the one device, and SDL mixes them.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private readonly List<SdlVoice> _voices = [];
    private readonly SDL_AudioDeviceID _id;
    private bool _isOpen = true;

    private SdlAudioDevice(SDL_AudioDeviceID id) => _id = id;

    public bool IsMuted
    {
        get;
        set
        {
            // The gain belongs to the device, so one call silences all voices while they play on.
            // The game loop sets this every frame; SDL hears only of changes.
            if (field != value) SDL_SetAudioDeviceGain(_id, value ? 0 : 1);
            field = value;
        }
    }

    /// <summary>Null when the machine has no sound.</summary>
    public static SdlAudioDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var id = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return id == 0 ? null : new SdlAudioDevice(id);
    }

    public IVoice Start(SoundClip clip, VoiceSettings settings)
    {
        _voices.RemoveAll(static voice => voice.ReleaseIfEnded());
        _voices.Add(new SdlVoice(_id, clip.Wave, settings));
        return _voices[^1];
    }

    public void Dispose()
    {
        if (!_isOpen) return;

        _isOpen = false;
        foreach (var voice in _voices) voice.Stop();
        SDL_CloseAudioDevice(_id);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
