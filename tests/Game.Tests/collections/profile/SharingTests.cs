/*
 * Covers the share keys that fan out of the profile window, and the policy link. ProfileWithLinks
 * prepares a game with the addresses set, while the tests about a missing address build their own.
 * What was shared or opened is read back from the Copied and Opened lists of the game's
 * LinkOpener. The keys move over time, so tests run the game for 0.6 seconds after a tap before
 * they read positions or click a key.
 */
namespace Vexmoor.Game.Tests;

public class SharingTests
{
    private const string StoreUrl = "https://store.example.com/vexmoor";
    private const string PhotosUrl = "https://photos.example.com/vexmoor";
    private const string PolicyUrl = "https://example.com/privacy";

    [Fact]
    public void Two_taps_fan_the_keys_out_and_fold_them_away()
    {
        using var game = ProfileWithLinks();
        var share = ShareHandler.Instance;

        game.Click("Share");
        game.Run(0.6);
        Assert.Equal((ShareHandler.ShareY, ShareHandler.PlatformY), (share.ShareBtn.Position.Y, share.InstashareBtn.Position.Y));
        Assert.True(share.isShareUIOpen && game.CanClick("Share game") && game.CanClick("Photos page"));

        game.Click("Share");
        game.Run(0.6);
        Assert.False(share.isShareUIOpen || share.ShareBtn.Active || share.InstashareBtn.Active);
        Assert.Equal((ShareHandler.ClosedY, ShareHandler.ClosedY), (share.ShareBtn.Position.Y, share.InstashareBtn.Position.Y));
    }

    [Fact]
    public void Reopening_while_the_keys_fold_away_keeps_them_out()
    {
        using var game = ProfileWithLinks();
        var share = ShareHandler.Instance;
        game.Click("Share");
        game.Run(0.6);

        game.Click("Share");
        // At 0.2 seconds the fold is still under way, so the next click reverses it halfway.
        game.Run(0.2);
        game.Click("Share");
        // Runs well past the moment the interrupted fold would have ended; if that ending still
        // took effect, it would hide the keys again.
        game.Run(1);

        Assert.True(share.ShareBtn.Active && share.InstashareBtn.Active);
        Assert.Equal((ShareHandler.ShareY, ShareHandler.PlatformY), (share.ShareBtn.Position.Y, share.InstashareBtn.Position.Y));
    }

    [Fact]
    public void The_keys_share_the_store_link_and_open_the_platform_page()
    {
        using var game = ProfileWithLinks();
        game.Click("Share");
        game.Run(0.6);

        game.Click("Share game");
        game.Click("Photos page");

        // The copied text may hold more than the link, so it is searched and not compared, but
        // there must be exactly one copy.
        Assert.Contains(StoreUrl, Assert.Single(game.LinkOpener.Copied));
        Assert.Equal([PhotosUrl], game.LinkOpener.Opened);
        Assert.Equal((1, 1), (game.EventCount("share_clicked_level_complete"), game.EventCount("share_clicked_level_complete_instagram")));
    }

    [Theory]
    [InlineData(StoreUrl, "shared game sucess !")]
    [InlineData("", "The game was not shared: NotSetUp.")]
    public void Sharing_logs_success_only_once_the_link_is_copied(string storeUrl, string logged)
    {
        using var game = TestGame.AtLevel(12);
        game.Settings = game.Settings with { StoreUrl = storeUrl };
        game.OpenProfile().Click("Share");
        _ = game.Runtime;
        // Has to be on before the click, or the message would not be among the entries.
        LogData.IsLogEnable = true;
        game.Run(0.6);

        game.Click("Share game");

        // Both messages contain "shared", so a list of exactly one also rules out a success logged
        // next to a failure.
        Assert.Equal([logged], game.LogEntries.Select(entry => entry.Text).Where(text => text.Contains("shared")));
    }

    [Fact]
    public void A_platform_without_an_address_tells_the_player_that_no_link_is_set_up()
    {
        using var game = TestGame.AtLevel(12).OpenProfile();
        game.Click("Share");
        game.Run(0.6);

        game.Click("Photos page");

        Assert.Empty(game.LinkOpener.Opened);
        Assert.Contains("No link is set up", game.Texts());
    }

    [Fact]
    public void Only_a_click_on_the_link_opens_it()
    {
        using var game = ProfileWithLinks();
        var policy = (LinkOpener)game.Shown("Policy");

        // The link covers just part of the text: a click 0.4 of the width to the left of PointOf
        // opens nothing, and one 0.3 to the right opens the page.
        game.ClickAt(game.PointOf("Policy") - new Vector2(policy.Size.X * 0.4f, 0));
        Assert.Empty(game.LinkOpener.Opened);

        game.ClickAt(game.PointOf("Policy") + new Vector2(policy.Size.X * 0.3f, 0));
        Assert.Equal([PolicyUrl], game.LinkOpener.Opened);
    }

    private static TestGame ProfileWithLinks()
    {
        var game = TestGame.AtLevel(12);
        // The settings are replaced by a changed copy before the profile opens, so the window is
        // built with the addresses in place.
        game.Settings = game.Settings with
        {
            StoreUrl = StoreUrl,
            PrivacyPolicyUrl = PolicyUrl,
            SocialUrls = new Dictionary<string, string> { [ShareHandler.PhotosPlatform] = PhotosUrl },
        };
        return game.OpenProfile();
    }
}
