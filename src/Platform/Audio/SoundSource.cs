namespace Vexmoor.Platform.Audio;

/// <summary>Plays a clip, and any number of one-shots over it. It falls silent when its node is hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 3;

    private Playback? _playback;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) _playback?.Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed of playing, where 1 is as recorded.</summary>
    public float Pitch { get; set => Change(ref field, Math.Clamp(value, LowestPitch, HighestPitch)); } = 1;

    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>For music, which has a switch of its own.</summary>
    public bool IgnoresListenerVolume { get; set => Change(ref field, value); }

    /// <summary>Whether <see cref="Clip"/> is running, heard or not. One-shots do not count.</summary>
    public bool IsPlaying => _playback is { HasEnded: false, IsPaused: false };

    internal float HeardVolume => Volume * (IgnoresListenerVolume ? 1 : Mixer.ListenerVolume);

    /// <summary>Starts <see cref="Clip"/> from its beginning, also when it is playing or paused.</summary>
    public void Play()
    {
        _playback?.Stop();
        _playback = Clip is null ? null : Mixer.Start(new Playback(this, Clip, volumeScale: 1));
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1) =>
        Mixer.Start(new Playback(this, clip, Math.Max(0, volumeScale)) { IsOneShot = true });

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        foreach (var playback in Mixer.PlaybacksOf(this)) playback.Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private static void Change<T>(ref T setting, T value)
    {
        setting = value;
        Mixer.Refresh();
    }

    private void SetPaused(bool isPaused)
    {
        foreach (var playback in Mixer.PlaybacksOf(this)) playback.IsPaused = isPaused;
        Mixer.Refresh();
    }
}
