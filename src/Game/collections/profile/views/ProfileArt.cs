/*
 * Loads the profile's pictures into shared static fields, so the views reuse one loaded picture
 * each; Portrait starts with the male image and the frame, and SignInArea takes the logout
 * picture.
 */
namespace Vexmoor.Game;

/// <summary>The pictures of the profile.</summary>
public static class ProfileArt
{
    public static readonly Picture MaleImage = Picture.Load("profile/avatar-male");
    public static readonly Picture FemaleImage = Picture.Load("profile/avatar-female");
    public static readonly Picture PortraitFrame = Picture.Load("home/portrait-frame");
    public static readonly Picture Share = Picture.Load("profile/share");
    public static readonly Picture Photos = Picture.Load("profile/photos");
    public static readonly Picture Logout = Picture.Load("profile/logout");
}
