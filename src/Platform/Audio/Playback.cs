namespace Vexmoor.Platform.Audio;

/// <summary>
/// One playing of a clip. It keeps its own place in real time and never asks the device, so a game runs the same without one.
/// </summary>
internal sealed class Playback(SoundSource source, SoundClip clip, float volumeScale)
{
    private readonly double _length = clip.Wave.Seconds;
    private IVoice? _voice;
    private VoiceSettings _settings;
    private double _position;
    private double _positionTime = Time.RealNow;
    private bool _isStopped;

    public SoundSource Source => source;

    public bool IsOneShot { get; init; }

    public bool IsPaused { get; set; }

    public bool HasEnded => _isStopped || (!_settings.Loop && Position + Time.Tolerance >= _length);

    private double Position => _position + (_settings.IsPaused ? 0 : (Time.RealNow - _positionTime) * _settings.Pitch);

    private VoiceSettings Wanted => new(source.HeardVolume * volumeScale, source.Pitch, source.Loop && !IsOneShot, IsPaused);

    public void Start()
    {
        _settings = Wanted;
        _voice = Runtime.Current.Find<IAudioDevice>()?.Start(clip, _settings);
    }

    /// <summary>Takes up whatever has changed in the source or the listener.</summary>
    public void Refresh()
    {
        if (HasEnded || Wanted == _settings) return;

        _position = _length > 0 ? Position % _length : 0;
        _positionTime = Time.RealNow;
        _settings = Wanted;
        _voice?.Adjust(_settings);
    }

    public void Stop()
    {
        _isStopped = true;
        _voice?.Stop();
    }
}
