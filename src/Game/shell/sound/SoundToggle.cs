namespace Vexmoor.Game;

/// <summary>The rule behind a switch that stores one of the <see cref="SoundSettings"/>.</summary>
public abstract class SoundToggle : Component
{
    public required Toggle m_image { get; init; }

    /// <summary>It sits in a level's pause panel, not in the main screen's settings.</summary>
    public bool is_Gameplaying { get; init; }

    protected abstract bool m_on { get; set; }

    /// <summary>The setting's word in analytics events.</summary>
    protected abstract string Subject { get; }

    public void ToggleSprite()
    {
        var state = m_on ? "OFF" : "ON";
        GameAnalyticsConfig.Instance.InvokeEvents(
            is_Gameplaying ? $"On_{Subject.ToLowerInvariant()}_{state}_gameplay" : $"On_Settings_{Subject}_{state}");
        SetSprites(!m_on);
    }

    public void SetSprites(bool IsEnabled)
    {
        Store(IsEnabled);
        Apply();
    }

    protected abstract void Apply();

    // The scene has applied the setting already; doing so again would restart the menu's music as the popup opens.
    protected override void OnEnable() => Store(m_on);

    private void Store(bool isOn) => m_image.IsOn = m_on = isOn;
}

public sealed class SoundButton : SoundToggle
{
    protected override bool m_on { get => SoundSettings.IsSoundOn; set => SoundSettings.IsSoundOn = value; }

    protected override string Subject => "Sound";

    protected override void Apply() => SoundSettings.ApplySound();
}

public sealed class MusicButton : SoundToggle
{
    protected override bool m_on { get => SoundSettings.IsMusicOn; set => SoundSettings.IsMusicOn = value; }

    protected override string Subject => "Music";

    protected override void Apply() => SoundSettings.ApplyMusic();
}
