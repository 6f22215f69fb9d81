/*
 * Checks the profile window as a player meets it: the name rule and its editor, the gender switch,
 * the info tab and the ways in and out of an account. The two tests of the name rule call
 * ProfileNames directly; the others start a TestGame, open the profile and work it by element
 * names and keys. Run lets game time pass where an animation or a request has to finish before the
 * result is read. Results come from the screen and from what is stored behind it, such as the
 * record, the login details and the requests the server received.
 */
namespace Vexmoor.Game.Tests;

public class ProfileTests
{
    /// <summary>
    /// The ending decides: "Ada " stops at a single separator and fails, "Ada  " has two after a
    /// letter and passes, and the leading spaces of "  Ada" do no harm. "!!" has no letter or digit
    /// for anything to follow.
    /// </summary>
    [Theory]
    [InlineData("Ada", true)]
    [InlineData("ada.b", true)]
    [InlineData("Ada ", false)]
    [InlineData("Ada  ", true)]
    [InlineData("Ada-", false)]
    [InlineData("Ada!", false)]
    [InlineData("  Ada", true)]
    [InlineData("!!", false)]
    [InlineData("", false)]
    public void A_name_ends_in_a_letter_or_digit_or_in_two_separators_after_one(string name, bool isValid) =>
        Assert.Equal(isValid, ProfileNames.IsValidName(name));

    /// <summary>
    /// The text is 100,000 characters long and fails at its last one, the worst case for a pattern
    /// that backtracks. There is no time limit in the test, so a slow pattern would show as a run
    /// that does not end.
    /// </summary>
    [Fact]
    public void The_name_pattern_takes_no_time_over_a_long_hostile_name() =>
        Assert.False(ProfileNames.IsValidName(string.Concat(Enumerable.Repeat("a ", 50_000)) + "!"));

    [Theory]
    [InlineData("Zed", "Zed")]
    [InlineData("Zed ", "Guest")]
    [InlineData("<color=red>Zed</color>", "Guest")]
    public void A_typed_name_is_kept_only_when_valid(string typed, string kept)
    {
        using var game = TestGame.AtLevel(12).OpenProfile();

        game.Click("Edit name");
        Assert.True(game.CanClick("Save name"));
        // Selects the name already in the field, so the typed text replaces it instead of being
        // added to it.
        game.PressKey(Key.A, command: true);
        game.Type(typed);
        game.Click("Save name");

        // The record and the label must agree: a refused name such as "Zed " leaves "Guest" in
        // both.
        Assert.Equal((kept, kept), (game.Record.user_profile.UserName, game.TextOf("Name")));
        Assert.True(game.CanClick("Edit name"));
    }

    [Fact]
    public void Typing_letters_into_the_name_field_triggers_nothing_else()
    {
        // Debug keys are switched on so that the letters pressed below have shortcuts they could
        // set off.
        using var game = new TestGame { Launch = new LaunchOptions { DebugKeys = true } };
        game.WithSave(save => save.current_data.current_level_index = 11).OpenProfile();
        game.Click("Name");
        game.PressKey(Key.A, command: true);

        // PressKey sends bare key presses, the route a shortcut listens on, while Type below
        // enters text.
        foreach (var key in new[] { Key.H, Key.X, Key.M, Key.N, Key.D, Key.Space }) game.PressKey(key);
        game.Type("HXMND abcdefghijklmnopqrstuvwxyz");
        game.Run(1);

        // The field holds 16 characters: "HXMND", the space and the first ten letters of the
        // alphabet.
        Assert.Equal("HXMND abcdefghij", game.TextOf("Name"));
        Assert.Equal(PopupTags.Profile, game.TopPopup);
        Assert.Single(StackManager.Instance.Stacks);
        Assert.False(game.IsShowing("HowToPlay"));
    }

    [Fact]
    public void Gender_flips_the_letter_the_knob_and_the_avatar_everywhere()
    {
        using var game = TestGame.AtLevel(12).OpenProfile();
        var manager = game.ProfileManager;

        game.Click("Gender");
        game.Run(0.5);

        // Female is stored as 1 and puts the knob at minus KnobX; the second click must bring it
        // to the mirrored position.
        Assert.Equal(("F", -GenderSwitch.KnobX, 1), (game.TextOf("GenderTxt"), manager.ProfileScreen.GenderButton.KnobPosition, game.Record.user_profile.gender));
        Assert.All(manager.Pictures, picture => Assert.Same(ProfileArt.FemaleImage, picture.Picture));
        game.Click("Gender");
        game.Run(0.5);
        Assert.Equal(("M", GenderSwitch.KnobX), (game.TextOf("GenderTxt"), manager.ProfileScreen.GenderButton.KnobPosition));
        Assert.All(manager.Pictures, picture => Assert.Same(ProfileArt.MaleImage, picture.Picture));
    }

    [Fact]
    public void The_info_tab_shows_the_counters_and_ids()
    {
        using var game = TestGame.AtLevel(12, coins: 2450, stars: 31);
        // The user id on the info tab is the one the server derives from the device id, so a
        // server must be attached before the profile opens.
        game.UseServer();
        game.OpenProfile();

        Assert.Equal(("2450", "31"), (game.TextOf("Profile coins"), game.TextOf("Profile stars")));
        Assert.Equal("User ID : " + LoopbackServer.UniqueIdOf(Profile.DeviceId), game.TextOf("UserIdTxt"));
        Assert.Equal("version " + AppSettings.Current.AppVersion, game.TextOf("AppVersionTxt"));
        Assert.Equal(SignInArea.LoginWith, game.TextOf("LoginWithTxt"));
        Assert.Equal(1, game.EventCount("On_Profile_Popup_Opened"));
    }

    [Theory]
    [InlineData(LoginType.Facebook)]
    [InlineData(LoginType.Google)]
    [InlineData(LoginType.Email)]
    [InlineData((LoginType)9)]
    public void A_signed_in_player_sees_the_way_out_in_the_colours_of_the_sign_in(LoginType type)
    {
        // The save itself is left alone; the callback serves to store the login before the profile
        // opens, which spares the test a real sign-in.
        using var game = TestGame.AtLevel(12).WithSave(_ => Prefs.SetString(
            UserProfile_Manager.LoginDetailsKey, RecordJson.Write(new UserLoginDetails { LoginType = type, UserId = "a@b.c" })));
        game.OpenProfile();

        Assert.Equal(SignInArea.LoginOut, game.TextOf("LoginWithTxt"));
        Assert.True(game.CanClick("Logout"));
        Assert.False(game.CanClick("E-mail"));
        // Compares by the numeric order of LoginType, so reordering that enum changes which types
        // are expected in plum. The case with 9 covers a stored number besides the three named
        // ones.
        Assert.Equal(type >= LoginType.Email, game.ProfileManager.ProfileScreen.Info.SignIn.LogOutBtn.Style.Ramp == Palette.Plum);
    }

    /// <param name="trouble">"failing" answers with an error; "refused" answers, but turns away an address it never checked.</param>
    [Theory]
    [InlineData("")]
    [InlineData("failing")]
    [InlineData("refused")]
    public void Sign_out_wipes_the_device_only_once_the_record_has_been_uploaded(string trouble)
    {
        var isUploaded = trouble == "";
        using var game = TestGame.AtLevel(12).WithSave(_ => Prefs.SetString(
            UserProfile_Manager.LoginDetailsKey, RecordJson.Write(new UserLoginDetails { LoginType = LoginType.Email, UserId = "a@b.c" })));
        var server = game.UseServer();
        game.OpenProfile();
        // Marks the address as checked for this device. Without this the server turns the upload
        // away, which is the "refused" case.
        if (trouble != "refused") server.Trust("a@b.c", Profile.DeviceId);
        if (trouble == "failing") server.SetConduct(LoopbackServer.SavePath, Conduct.Failing);
        // Counted before the click, so that earlier uploads do not matter and the sign-out must
        // add exactly one.
        var saves = server.RequestsTo(LoopbackServer.SavePath).Count;

        game.Click("Logout");
        game.Run(2);

        Assert.Equal(saves + 1, server.RequestsTo(LoopbackServer.SavePath).Count);
        // A failed upload must leave the player signed in, since wiping the device then would lose
        // progress the server does not have.
        Assert.Equal(isUploaded ? LoginType.Guest : LoginType.Email, UserProfile_Manager.StoredLogin!.LoginType);
        Assert.Equal(!isUploaded, game.Texts().Contains(UserProfile_Manager.NotSavedText));
        Assert.True(InputController.canInput);
        if (isUploaded) Assert.Equal(Profile.DeviceId, UserProfile_Manager.StoredLogin!.UserId);
    }

    [Theory]
    [InlineData("Facebook")]
    [InlineData("Google")]
    public void A_social_sign_in_says_it_is_not_available_and_gives_the_game_back(string button)
    {
        using var game = TestGame.AtLevel(12);
        game.UseServer();
        game.OpenProfile();

        game.Click(button);

        Assert.Contains(UserProfile_Manager.SocialNotAvailableText, game.Texts());
        // Input and the login flag have to be released again, or the player would be stuck in a
        // sign-in that cannot go on.
        Assert.True(InputController.canInput);
        Assert.False(game.ProfileManager.IsLoginProcess);
        Assert.Equal((LoginType.Guest, PopupTags.Profile), (UserProfile_Manager.StoredLogin!.LoginType, game.TopPopup));
    }

    [Fact]
    public void Escape_closes_the_code_screen_then_the_profile()
    {
        using var game = TestGame.AtLevel(12);
        game.UseServer();
        game.OpenProfile().AskForCode("ada@example.com");

        // One press closes the top popup alone; the second is needed for the profile beneath it.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal(PopupTags.Profile, game.TopPopup);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Null(game.TopPopup);
    }
}
