/*
 * Takes the e-mail sign-in from the address screen through the code screen to the login and the
 * record that comes back, against a LoopbackServer. AskForCode submits an address, after which the
 * server's LastCode holds the code; EnterCode submits one, and WaitForRecord waits for the
 * player's record. SignInByCode covers that path in one call. SetConduct makes a single server
 * path misbehave, and RequestsTo shows what reached the server, so tests can tell a local refusal
 * from a remote one. Identity reads the stored login, which must change on success alone.
 */
namespace Vexmoor.Game.Tests;

public class SignInTests
{
    private const string Address = "ada@example.com";

    [Fact]
    public void Progress_made_after_a_sign_in_follows_the_address_to_another_device()
    {
        using var server = new LoopbackServer();
        using var first = TestGame.AtLevel(12);
        first.UseServer(server);

        first.SignInByCode(server, Address);
        Assert.Equal((LoginType.Email, Address), Identity());
        // The server has no record for this address yet, so the player starts at level 1 and the
        // guest's level 12 is not carried over.
        Assert.Equal((1, "email", Address), (first.Level, LastLogin(server)["loginType"], LastLogin(server)["email"]));
        first.WaitForScene(GameScenes.Level).ReachTable().PassLessons().WaitForTurnEnd().CollectWin();
        Assert.Equal(2, first.Level);

        using var second = TestGame.AtLevel(5);
        // The same server under a second game plays the part of another device.
        second.UseServer(server);
        second.SignInByCode(server, Address);

        // Level 2 and one star come from the first game's win; the level 5 of this device's guest
        // is replaced.
        Assert.Equal((2, 1), (second.Level, second.Stars));
        Assert.Equal((LoginType.Email, Address), Identity());
    }

    [Fact]
    public void A_sign_in_wipes_every_setting_but_the_privacy_acceptance_and_the_identity()
    {
        using var game = TestGame.AtLevel(12).WithFlags("IsSoundOn", "LevelCompletedStreakCount");
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address);
        // With no answer to the login, no record arrives that could change the settings, so the
        // checks see the state the wipe itself leaves.
        server.SetConduct(LoopbackServer.LoginPath, Conduct.Silent);

        game.EnterCode(server.LastCode!);

        Assert.False(Prefs.HasKey("IsSoundOn") || Prefs.HasKey("LevelCompletedStreakCount"));
        Assert.True(Prefs.IsSet(ContentPackages.PrivacyAcceptedKey));
        Assert.Equal((LoginType.Email, Address), Identity());
        Assert.Equal(1, game.EventCount("On_Logged_In_Mail"));
    }

    [Theory]
    [InlineData("999999")]
    [InlineData("1234567")]
    public void A_wrong_code_changes_nothing(string code)
    {
        using var game = TestGame.AtLevel(12, coins: 700);
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address);
        // The guest has a login of its own, so the count is taken first and must not grow.
        var logins = server.RequestsTo(LoopbackServer.LoginPath).Count;

        game.EnterCode(code);

        Assert.Equal((PopupTags.EnterOtp, UserProfile_Manager.WrongCodeText), (game.TopPopup, game.TextOf("Message")));
        Assert.Equal((LoginType.Guest, 12, 700), (Identity().Type, game.Level, game.Coins));
        Assert.Equal(logins, server.RequestsTo(LoopbackServer.LoginPath).Count);
        // "999999" has the right length and is checked by the server once; the seven digits of
        // "1234567" are turned down on the device, without a request.
        Assert.Equal(code.Length == 6 ? 1 : 0, server.RequestsTo(LoopbackServer.VerifyCodePath).Count);
    }

    [Fact]
    public void A_code_shorter_than_six_cannot_be_submitted()
    {
        using var game = TestGame.AtLevel(12);
        game.UseServer();
        game.OpenProfile().AskForCode(Address);

        game.Click("Code");
        game.Type("12345");

        // Five digits keep the button disabled, and the sixth enables it.
        Assert.False(game.CanClick(CodePopup.SubmitName));
        game.Type("6");
        Assert.True(game.CanClick(CodePopup.SubmitName));
    }

    /// <summary>
    /// Each case uses up one limit by itself: three wrong tries with no wait, or 181 seconds, one
    /// past the three minutes, with no wrong try.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 181)]
    public void A_code_is_good_for_three_tries_and_three_minutes(int wrongTries, int waitSeconds)
    {
        using var game = TestGame.AtLevel(12);
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address);
        var code = server.LastCode!;

        for (var i = 0; i < wrongTries; i++) game.EnterCode("000000");
        game.Run(waitSeconds);
        game.EnterCode(code);

        // The code entered last is the right one, yet it gets the same message as a wrong one.
        Assert.Equal((LoginType.Guest, UserProfile_Manager.WrongCodeText), (Identity().Type, game.TextOf("Message")));
    }

    /// <summary>
    /// An address with a display name is valid to many mail parsers, so it needs refusing on
    /// purpose. The leading space shows that the input is not trimmed into shape.
    /// </summary>
    [Theory]
    [InlineData("", UserProfile_Manager.EmptyMailText)]
    [InlineData("ada", UserProfile_Manager.WrongMailText)]
    [InlineData("Ada <ada@example.com>", UserProfile_Manager.WrongMailText)]
    [InlineData(" ada@example.com", UserProfile_Manager.WrongMailText)]
    public void A_bad_address_is_refused_before_anything_is_sent(string typed, string message)
    {
        using var game = TestGame.AtLevel(12);
        var server = game.UseServer();

        game.OpenProfile().AskForCode(typed);

        Assert.Equal((PopupTags.EnterEmail, message), (game.TopPopup, game.TextOf("Message")));
        Assert.Empty(server.RequestsTo(LoopbackServer.SignInPath));
    }

    [Fact]
    public void The_code_screen_comes_back_for_a_minute_and_then_the_empty_address_screen()
    {
        using var game = TestGame.AtLevel(12);
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address);
        Assert.Equal(Address, game.TextOf("Address"));
        // Fixes the names and the order of the form fields, and Single also proves that one
        // request was sent.
        Assert.Equal(["email", "deviceId"], server.RequestsTo(LoopbackServer.SignInPath).Single().Form.Select(field => field.Name));

        game.Click("Close");
        game.Run(1);
        game.Click("E-mail");
        game.Run(1);
        Assert.Equal((PopupTags.EnterOtp, Address), (game.TopPopup, game.TextOf("Address")));

        game.Click("Close");
        // Together with the seconds already run, this passes the minute for which the code screen
        // is kept.
        game.Run(60);
        game.Click("E-mail");
        game.Run(1);
        Assert.Equal((PopupTags.EnterEmail, ""), (game.TopPopup, game.TextOf("Email")));
    }

    [Fact]
    public void Resend_waits_thirty_seconds_and_then_sends_the_same_address_again()
    {
        using var game = TestGame.AtLevel(12);
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address);
        var firstCode = server.LastCode;

        game.Run(4);
        // About 26 of the 30 seconds are left after 4; the pattern accepts 20 to 29, which leaves
        // room for the time the steps themselves take.
        Assert.Matches("^Resend OTP in 2[0-9]s$", game.TextOf(CodePopup.ResendName));
        Assert.False(game.CanClick(CodePopup.ResendName));

        // 4 + 27 = 31 seconds, just past the wait.
        game.Run(27);
        Assert.Equal(OtpPopup.ResendText, game.TextOf(CodePopup.ResendName));
        game.Click(CodePopup.ResendName);
        game.Run(1.5);

        Assert.Equal([Address, Address], server.RequestsTo(LoopbackServer.SignInPath).Select(request => request["email"]));
        // A resend makes a new code, so the sign-in below has to read LastCode again.
        Assert.NotEqual(firstCode, server.LastCode);
        Assert.StartsWith("Resend OTP in ", game.TextOf(CodePopup.ResendName));
        game.EnterCode(server.LastCode!).WaitForRecord();
        Assert.Equal(LoginType.Email, Identity().Type);
    }

    [Theory]
    [InlineData(LoopbackServer.SignInPath, PopupTags.EnterEmail, UserProfile_Manager.NotSentText)]
    [InlineData(LoopbackServer.VerifyCodePath, PopupTags.EnterOtp, UserProfile_Manager.NotCheckedText)]
    public void A_silent_or_garbled_server_leaves_the_screen_open_and_says_so(string path, string screen, string message)
    {
        // Silent gives no answer and Garbled one that cannot be read; both must end in the same
        // message. Each pass has its own game and server, so nothing carries over.
        foreach (var conduct in new[] { Conduct.Silent, Conduct.Garbled })
        {
            using var game = TestGame.AtLevel(12);
            var server = game.UseServer();
            server.SetConduct(path, conduct);

            game.OpenProfile().AskForCode(Address);
            // The code screen is reached just when the sign-in path works, so a code is entered
            // only in the case where checking it is what fails.
            if (path == LoopbackServer.VerifyCodePath) game.EnterCode("123456");
            // The limit of 12 seconds has to outlast the game's own wait for a silent server.
            game.RunUntil(() => game.IsShowing(message), timeout: 12);

            Assert.Equal((screen, LoginType.Guest), (game.TopPopup, Identity().Type));
        }
    }

    [Fact]
    public void Without_a_server_signing_in_says_at_once_that_it_is_not_available()
    {
        using var game = TestGame.AtLevel(12).OpenProfile();

        // No time is run after the click, so the message must appear without waiting for a
        // request.
        game.Click("E-mail");

        Assert.Contains(UserProfile_Manager.NotAvailableText, game.Texts());
        Assert.Equal(PopupTags.Profile, game.TopPopup);
    }

    [Fact]
    public void Offline_the_address_button_asks_for_a_network()
    {
        using var game = TestGame.AtLevel(12);
        game.UseServer();
        game.OpenProfile().IsOnline = false;

        game.Click("E-mail");
        game.Run(1);

        Assert.Equal(PopupTags.AdsNoInternet, game.TopPopup);
    }

    [Fact]
    public void The_code_is_never_logged()
    {
        using var game = TestGame.AtLevel(12);
        var server = game.UseServer();
        game.OpenProfile().AskForCode(Address).EnterCode("424242");

        // Looks for the code the player typed as well as the one the server sent.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Text.Contains("424242") || entry.Text.Contains(server.LastCode!));
    }

    /// <summary>
    /// Reads the stored login afresh on each call. The null-forgiving mark does not check anything:
    /// with no login stored, the next line throws and the test fails there.
    /// </summary>
    private static (LoginType Type, string Id) Identity()
    {
        var details = UserProfile_Manager.StoredLogin!;
        return (details.LoginType, details.UserId);
    }

    /// <summary>
    /// Takes the last request in the list, so at least one login must have reached the server
    /// before the call.
    /// </summary>
    private static ReceivedRequest LastLogin(LoopbackServer server) => server.RequestsTo(LoopbackServer.LoginPath)[^1];
}
