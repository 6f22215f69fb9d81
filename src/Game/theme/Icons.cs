/*
 * Gathers the icon pictures in one place, so that code refers to a checked name and the path is
 * written only here. The fields are static, so they are filled together when the class is
 * initialised, not one by one as each icon is shown. After that each field keeps the same picture,
 * which its users share; size belongs to whatever shows the icon.
 */
namespace Vexmoor.Game;

/// <summary>Chunky objects, each about 100 pixels across. Show one with <c>new Sprite(icon, side)</c>.</summary>
public static class Icons
{
    /// <summary>
    /// The path is the field's name in lower case, with a hyphen before each further capital.
    /// Nothing enforces this: renaming a field leaves its path as it was, and a renamed picture
    /// needs its string changed by hand.
    /// </summary>
    public static readonly Picture AimAssist = Picture.Load("icons/aim-assist");
    public static readonly Picture Arrow = Picture.Load("icons/arrow");
    public static readonly Picture BallInHand = Picture.Load("icons/ball-in-hand");
    public static readonly Picture BrokenHeart = Picture.Load("icons/broken-heart");
    public static readonly Picture Bulb = Picture.Load("icons/bulb");
    public static readonly Picture Check = Picture.Load("icons/check");
    public static readonly Picture Chest = Picture.Load("icons/chest");
    public static readonly Picture Clock = Picture.Load("icons/clock");
    public static readonly Picture Close = Picture.Load("icons/close");
    public static readonly Picture Coin = Picture.Load("icons/coin");
    public static readonly Picture CoinPile = Picture.Load("icons/coin-pile");
    public static readonly Picture Cues = Picture.Load("icons/cues");
    public static readonly Picture DoublePoints = Picture.Load("icons/double-points");
    public static readonly Picture Download = Picture.Load("icons/download");
    /// <summary>
    /// A picture of its own, not painted from BallFaces, so new colours for the numbered balls
    /// there do not reach it.
    /// </summary>
    public static readonly Picture EightBall = Picture.Load("icons/eight-ball");
    public static readonly Picture Expand = Picture.Load("icons/expand");
    public static readonly Picture ExtraShots = Picture.Load("icons/extra-shots");
    public static readonly Picture Flame = Picture.Load("icons/flame");
    public static readonly Picture Fox = Picture.Load("icons/fox");
    public static readonly Picture Gear = Picture.Load("icons/gear");
    public static readonly Picture Gem = Picture.Load("icons/gem");
    public static readonly Picture Gift = Picture.Load("icons/gift");
    public static readonly Picture Hand = Picture.Load("icons/hand");
    public static readonly Picture Heart = Picture.Load("icons/heart");
    public static readonly Picture Home = Picture.Load("icons/home");
    public static readonly Picture Infinity = Picture.Load("icons/infinity");
    public static readonly Picture Info = Picture.Load("icons/info");
    public static readonly Picture Lightning = Picture.Load("icons/lightning");
    public static readonly Picture Lock = Picture.Load("icons/lock");
    public static readonly Picture Mail = Picture.Load("icons/mail");
    public static readonly Picture Map = Picture.Load("icons/map");
    public static readonly Picture Music = Picture.Load("icons/music");
    public static readonly Picture Next = Picture.Load("icons/next");
    public static readonly Picture NoAdverts = Picture.Load("icons/no-adverts");
    public static readonly Picture NoNetwork = Picture.Load("icons/no-network");
    public static readonly Picture Pass = Picture.Load("icons/pass");
    public static readonly Picture Pause = Picture.Load("icons/pause");
    public static readonly Picture Pencil = Picture.Load("icons/pencil");
    public static readonly Picture Play = Picture.Load("icons/play");
    public static readonly Picture Plus = Picture.Load("icons/plus");
    /// <summary>
    /// Loaded from its own file, not mirrored from Next, so a change to the one arrow must be
    /// repeated in the other.
    /// </summary>
    public static readonly Picture Previous = Picture.Load("icons/previous");
    public static readonly Picture Retry = Picture.Load("icons/retry");
    public static readonly Picture Shield = Picture.Load("icons/shield");
    public static readonly Picture Shop = Picture.Load("icons/shop");
    public static readonly Picture Shuffle = Picture.Load("icons/shuffle");
    public static readonly Picture Sound = Picture.Load("icons/sound");
    public static readonly Picture Star = Picture.Load("icons/star");
    public static readonly Picture Tasks = Picture.Load("icons/tasks");
    public static readonly Picture Trophy = Picture.Load("icons/trophy");
    public static readonly Picture Undo = Picture.Load("icons/undo");
    public static readonly Picture Video = Picture.Load("icons/video");
    public static readonly Picture Warning = Picture.Load("icons/warning");
    /// <summary>
    /// The fields run in alphabetical order for finding them only; no initialiser reads another
    /// field, so a new icon can go in anywhere.
    /// </summary>
    public static readonly Picture Wheel = Picture.Load("icons/wheel");
}
