/*
 * Builds the nodes that carry sound: the banks, the stored settings, and two switches that share
 * Bound and differ in name and rule.
 */
namespace Vexmoor.Game;

public static class SoundView
{
    /// <summary>What every scene needs to make sound.</summary>
    public static Node Build() => new("Sounds") { new Vexmoor_AudioManager(), new SoundSettings() };

    /// <summary>What a level needs besides.</summary>
    public static Node BuildTableBank() => new("TableSounds") { new Brelko_AudioManager() };

    public static Switch SoundSwitch(bool inLevel) =>
        Bound("Sound", toggle => new SoundButton { m_image = toggle, is_Gameplaying = inLevel });

    public static Switch MusicSwitch(bool inLevel) =>
        Bound("Music", toggle => new MusicButton { m_image = toggle, is_Gameplaying = inLevel });

    private static Switch Bound(string name, Func<Switch, SoundToggle> makeRule)
    {
        // The switch comes first because the rule needs it as its m_image; the rule is then added
        // to it and its ToggleSprite bound.
        var toggle = new Switch(name);
        var rule = makeRule(toggle);
        toggle.Add(rule);
        toggle.Bind(rule.ToggleSprite);
        return toggle;
    }
}
