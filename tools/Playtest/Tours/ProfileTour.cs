/*
 * Uses two games: one browses the profile as a guest, and the other tries to sign in against a
 * test server, failing first on the address and then on the code.
 */
namespace Vexmoor.Playtest;

/// <summary>The profile's tabs, the sign-in screens and the share keys.</summary>
internal sealed class ProfileTour : Tour
{
    public override void Take(Album album)
    {
        AsGuest(album);
        SigningIn(album);
    }

    private static void AsGuest(Album album)
    {
        using var game = TestGame.AtLevel(12, coins: 2450, stars: 31, seed: album.Seed).OpenProfile();
        album.Save(game, "profile-info");

        game.Click("Gender");
        game.Run(0.5);
        game.Click("Share");
        game.Run(0.7);
        album.Save(game, "profile-info-female-share");

        game.Click("Badges");
        game.Run(0.3);
        album.Save(game, "profile-badges");
        game.Click("Frames");
        game.Run(0.3);
        album.Save(game, "profile-frames");
    }

    private static void SigningIn(Album album)
    {
        using var game = TestGame.AtLevel(12, coins: 2450, seed: album.Seed);
        // Set up before the profile opens, so that the server is there to answer the address and
        // the code.
        game.UseServer();
        game.OpenProfile().Click("E-mail");
        game.Run(0.5);
        game.Click("Email");
        game.Type("not an address");
        game.Click(EmailPopup.SendName);
        game.Run(0.5);
        album.Save(game, "profile-email");

        game.Click("Email");
        // Selects the rejected text so that typing replaces it, where it would otherwise be added
        // to.
        game.PressKey(Key.A, command: true);
        game.Type("ada@example.com");
        game.Click(EmailPopup.SendName);
        game.Run(3);
        game.Click("Code");
        game.Type("12345");
        album.Save(game, "profile-code");
        // Completes the code as 123459, after the picture with five digits, to get it refused.
        game.Type("9");
        game.Click(CodePopup.SubmitName);
        game.Run(1);
        album.Save(game, "profile-code-wrong");
    }
}
