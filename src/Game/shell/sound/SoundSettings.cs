namespace Vexmoor.Game;

/// <summary>The two stored switches. Each scene applies them as it starts, since their toggles wait in hidden popups.</summary>
public sealed class SoundSettings : Component
{
    private const int On = 0;
    private const int Off = 1;

    public static bool IsSoundOn
    {
        get => Prefs.GetInt(Brelko_StaticData.IsSoundOn) == On;
        set => Prefs.SetInt(Brelko_StaticData.IsSoundOn, value ? On : Off);
    }

    public static bool IsMusicOn
    {
        get => Prefs.GetInt(Brelko_StaticData.IsMusicOn) == On;
        set => Prefs.SetInt(Brelko_StaticData.IsMusicOn, value ? On : Off);
    }

    public static void ApplySound() => Mixer.ListenerVolume = IsSoundOn ? 1 : 0;

    public static void ApplyMusic() => StrelvoBackgroundMusic.Existing?.CheckBackgroundMusic();

    // Before any start callback can play something.
    protected override void OnCreate() => ApplySound();

    protected override void OnStart() => ApplyMusic();
}
