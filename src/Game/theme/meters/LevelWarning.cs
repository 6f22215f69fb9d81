namespace Vexmoor.Game;

/// <summary>"Hard" or "Super Hard" beside a flame. It hides for a level that needs no warning.</summary>
public sealed class LevelWarning : Plaque
{
    private const float Height = 54;

    private readonly Sprite _flame = new Sprite(Icons.Flame, 66).OutsideLayout();

    public LevelWarning() : base("", width: 130, height: Height)
    {
        (Name, Active, Padding) = ("Level label", false, new Vector2(Space.Large, 0));
        Add(_flame);
    }

    public void Show(LevelSkin skin)
    {
        (Text, Active) = (skin.Words, skin.Words != "");
        (Style, Label.Style) = (Style.In(skin.Button), Label.Style.On(skin.Button));
        _flame.Position = new Vector2(-Size.X / 2, Space.Tiny);
    }
}
