namespace Vexmoor.Platform.Audio;

/// <summary>Where sound goes. A host without one plays on in silence.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip from its beginning. The device lets go of the voice by itself once the clip has ended.</summary>
    IVoice Start(SoundClip clip, VoiceSettings settings);
}

/// <summary>One playing of a clip. Calls that come after its end do nothing.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    void Stop();
}

/// <param name="Volume">As heard: muting and the listener's volume are already counted in.</param>
/// <param name="Pitch">The speed of playing, where 1 is as recorded.</param>
public readonly record struct VoiceSettings(float Volume, float Pitch, bool Loop, bool IsPaused);
