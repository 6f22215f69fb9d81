namespace Vexmoor.Game;

/// <summary>The table bank: balls, cue, pockets, combos and powers. Only a level has one.</summary>
public sealed class Brelko_AudioManager() : SoundBank<Brelko_AudioManager>("table", TableSound.All)
{
    private const float FadeRate = 0.2f;

    public void ButtonClick() => Play(TableSound.ButtonClick);

    public void ButtonClose() => Play(TableSound.ButtonClose);

    /// <summary>Sets the sound's volume, and plays it.</summary>
    public void Play(string name, float volume)
    {
        SetVolume(name, volume);
        Play(name);
    }

    /// <summary>Takes the sound's volume one small step towards silence.</summary>
    public void SetStop(string name) => Find(name).source.Volume *= 1 - FadeRate * Time.Delta;
}
