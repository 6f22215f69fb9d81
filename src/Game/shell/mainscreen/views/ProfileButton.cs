/*
 * Lays a portrait on a square frame and binds one click action to the whole area. Both sprites are
 * public, so other code can change them; until then the fox and the plain frame show.
 */
namespace Vexmoor.Game;

/// <summary>The player's picture in its frame.</summary>
public sealed class ProfileButton : Clickable
{
    private const float Side = 170;

    private static readonly Picture PlainFrame = Picture.Load("home/portrait-frame");

    public ProfileButton(Action onClick) : base(new Vector2(Side))
    {
        Name = "Profile";
        AddRange([Frame, Portrait]);
        Bind(onClick);
    }

    public Sprite Frame { get; } = new(PlainFrame, Side);

    public Sprite Portrait { get; } = new Sprite(Icons.Fox, 96).At(0, 3);

    protected override void OnPress() => this.Bump(-0.08f);
}
