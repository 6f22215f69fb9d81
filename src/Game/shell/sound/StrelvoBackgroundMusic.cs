namespace Vexmoor.Game;

/// <summary>Plays one loop in a level and another everywhere else.</summary>
public sealed class StrelvoBackgroundMusic : KeptSingleton<StrelvoBackgroundMusic>
{
    private const float MenuVolume = 0.3f;
    private const float LevelVolume = 0.125f;

    private static readonly SoundClip NormalClip = SoundClip.Stream("music/menu");
    private static readonly SoundClip BackgroundClip = SoundClip.Stream("music/table");

    private readonly SoundSource m_audioSource = new() { Loop = true, IgnoresListenerVolume = true };

    /// <summary>Applies the setting and the scene's loop. The menu's starts again on every call; the level's plays on.</summary>
    public void CheckBackgroundMusic()
    {
        if (!SoundSettings.IsMusicOn) Silence();
        else if (Brelko_GameHandler.Exists) PlayLevelMusic();
        else PlayFromStart(NormalClip, MenuVolume);
    }

    protected override void OnCreate() => Node.Add(m_audioSource);

    private void Silence()
    {
        m_audioSource.Volume = 0;
        m_audioSource.Pause();
    }

    private void PlayLevelMusic()
    {
        if (m_audioSource.Clip != BackgroundClip) PlayFromStart(BackgroundClip, LevelVolume);

        m_audioSource.Volume = LevelVolume;
        m_audioSource.Resume();
    }

    private void PlayFromStart(SoundClip clip, float volume)
    {
        m_audioSource.Clip = clip;
        m_audioSource.Volume = volume;
        m_audioSource.Play();
    }
}
