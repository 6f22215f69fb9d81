/*
 * Checks how AppSettings.Load builds the settings from the shipped defaults and an optional
 * overlay file, and how it refuses a faulty overlay. xUnit makes a new instance of the class for
 * each case, so each case writes, loads and deletes its own temporary file. One test uses no
 * overlay and instead changes the settings of a running TestGame.
 */
namespace Vexmoor.Game.Tests;

public sealed class AppSettingsTests : IDisposable
{
    private readonly string _overlay = Path.GetTempFileName();

    public void Dispose() => File.Delete(_overlay);

    [Fact]
    public void The_game_ships_complete_by_itself_and_an_overlay_changes_only_what_it_names()
    {
        var shipped = AppSettings.Load();
        // The overlay holds a comment and a trailing comma, which strict JSON forbids, so the
        // loader must accept both.
        File.WriteAllText(_overlay, """{ /* staging */ "StorageUrl": "https://example.com/files/", }""");

        var overlaid = AppSettings.Load(_overlay);

        Assert.Equal((false, true), (shipped.UsesNetwork, overlaid.UsesNetwork));
        Assert.Equal(shipped.SaveKey, overlaid.SaveKey);
        Assert.Equal("garden", shipped.PackageAddress("garden"));
        Assert.Equal("https://example.com/files/garden.zip", overlaid.PackageAddress("garden"));
        Assert.Equal("https://example.org/offer", overlaid.PackageAddress("https://example.org/offer"));
    }

    [Fact]
    public void A_test_games_settings_hold_in_the_running_game_and_after_a_restart()
    {
        using var game = new TestGame();
        var server = game.UseServer();
        game.RunFrames(1);
        // The copy keeps the address that UseServer set, so both values must outlive the restart.
        game.Settings = game.Settings with { FakeData = true };
        Assert.True(AppSettings.Current.FakeData);

        game.Restart();

        Assert.Equal((true, server.Address), (AppSettings.Current.FakeData, AppSettings.Current.LiveServerUrl));
    }

    /// <summary>
    /// The key that starts with é has 32 characters but 33 bytes in UTF-8, and is still refused, so
    /// characters alone do not decide the length. A null text stands for a missing file.
    /// </summary>
    [Theory]
    [InlineData("""{"SaveKey": "short"}""", "SaveKey must be 32")]
    [InlineData("""{"SaveKey": "é123456789abcdef0123456789abcdef"}""", "SaveKey must be 32")]
    [InlineData("""{"SaveIv": "x123456789abcdef0123456789abcdef"}""", "SaveIv must be 32 hex")]
    [InlineData("""{"LiveServerUrl": "example.com"}""", "LiveServerUrl must be")]
    [InlineData("""{"SocialUrls": {"Photos": "file:///bin/sh"}}""", "SocialUrls.Photos must be")]
    [InlineData("""{"SupportAddress": "nobody"}""", "SupportAddress must be")]
    [InlineData("""{"AppVersion": "1.0.2"}""", "AppVersion must be")]
    [InlineData("""{"LiveServer": "yes"}""", "LiveServer has the wrong kind")]
    [InlineData("""{"SaveKey": null}""", "SaveKey has the wrong kind")]
    [InlineData("""{"SaveKee": ""}""", "no setting named SaveKee")]
    [InlineData("""{"SaveKey": "", "SaveKey": ""}""", "SaveKey")]
    [InlineData("{\n\"SaveKey\" }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData(null, "cannot be read")]
    public void A_bad_file_gets_one_line_that_names_it_and_the_fault(string? text, string fault)
    {
        if (text is null) File.Delete(_overlay);
        else File.WriteAllText(_overlay, text);

        var message = Assert.Throws<SettingsException>(() => AppSettings.Load(_overlay)).Message;

        Assert.StartsWith(_overlay, message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }
}
