namespace Vexmoor.Game;

/// <summary>The interface bank: menus, popups, rewards and areas. Every scene has one.</summary>
public sealed class Vexmoor_AudioManager() : SoundBank<Vexmoor_AudioManager>("interface", InterfaceSound.All)
{
    public void ButtonClick() => Play(InterfaceSound.Button);

    public void ButtonClose() => Play(InterfaceSound.ButtonClose);

    /// <summary>Plays the sound once more, over any playing of it that has not ended.</summary>
    public void Play(string name, float volumes)
    {
        var sound = Find(name);
        sound.source.PlayOneShot(sound.clip, Math.Min(volumes, 1));
    }
}
