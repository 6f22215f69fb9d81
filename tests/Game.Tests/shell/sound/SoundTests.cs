/*
 * Checks what is heard through the record of played sounds that TestGame keeps, and what the sound
 * and music switches store. Level 1 starts at the table and level 5 in the menu, so the level
 * number picks which music and which switch events are expected.
 */
namespace Vexmoor.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_name_of_both_banks_plays_its_file()
    {
        using var game = new TestGame().PassStartScreen();
        // Sounds from the start screen are dropped, so that the count covers the two banks alone.
        game.Sounds.Clear();

        foreach (var name in InterfaceSound.All) Vexmoor_AudioManager.Instance.Play(name);
        foreach (var name in TableSound.All) Brelko_AudioManager.Instance.Play(name);
        Brelko_AudioManager.Instance.IsPlaying(TableSound.BallTap);

        Assert.Equal(25 + 27, game.Sounds.Heard.Count());
    }

    [Theory]
    [InlineData(1, false, false, 0.125f)]
    [InlineData(5, false, false, 0.3f)]
    [InlineData(5, true, false, 0.3f)]
    [InlineData(1, false, true, 0)]
    public void A_scene_applies_each_stored_switch_by_itself(int level, bool isSoundOff, bool isMusicOff, float musicVolume)
    {
        using var game = TestGame.AtLevel(level).WithFlags("IsFirstTimeMusicOff").WithSave(_ =>
        {
            // A set flag means switched off for both keys, as the stored 1 after a click on either
            // switch also shows.
            Prefs.SetFlag("IsSoundOn", isSoundOff);
            Prefs.SetFlag("IsMusicOn", isMusicOff);
        });
        game.PassStartScreen().Run(1);

        Vexmoor_AudioManager.Instance.ButtonClick();

        Assert.Equal(!isSoundOff, game.Sounds.Heard.Contains("interface/Button"));
        // No music at all counts as volume 0, so a track that was never started passes like a
        // silent one.
        Assert.Equal(musicVolume, Music(game)?.Settings.Volume ?? 0);
        if (!isMusicOff) Assert.Equal(level == 1 ? "music/table" : "music/menu", Music(game)?.Name);
    }

    [Theory]
    [InlineData(1, "On_music_OFF_gameplay", "On_sound_OFF_gameplay")]
    [InlineData(5, "On_Settings_Music_OFF", "On_Settings_Sound_OFF")]
    public void The_switches_store_their_choice_and_only_menu_music_restarts(int level, string musicEvent, string soundEvent)
    {
        using var game = TestGame.AtLevel(level).PassStartScreen();
        game.Run(3);
        var (inLevel, before) = (level == 1, Music(game));
        game.Runtime.Root.Add(new Canvas("Settings", SortOrders.Adverts)
        {
            new Row { SoundView.SoundSwitch(inLevel), SoundView.MusicSwitch(inLevel) },
        }.Set(canvas => canvas.StaysLive = true));

        game.Click("Sound");
        game.Click("Music");
        Assert.Equal((1, 1, 0f), (Prefs.GetInt("IsSoundOn"), Prefs.GetInt("IsMusicOn"), Mixer.ListenerVolume));
        // Switching off pauses and mutes the track without stopping it, which lets table music
        // carry on later.
        Assert.True(before is { WasStopped: false, Settings: { IsPaused: true, Volume: 0 } });
        game.Click("Music");

        Assert.True(Music(game) is { Settings: { IsPaused: false, Volume: > 0 } });
        // At the table the same sound resumes; in the menu a new one has been started.
        Assert.Equal(inLevel, before == Music(game));
        // Music was clicked twice, but the OFF event belongs to the first click alone.
        Assert.Equal((1, 1), (game.EventCount(musicEvent), game.EventCount(soundEvent)));
    }

    /// <summary>
    /// Takes the latest music track, as the menu may have started more than one; null if none was
    /// played.
    /// </summary>
    private static PlayedSound? Music(TestGame game) =>
        game.Sounds.Played.LastOrDefault(sound => sound.Name.StartsWith("music/"));
}
