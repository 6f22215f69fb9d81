namespace Vexmoor.Game;

/// <summary>A line of text whose links all open one address. A click beside the links opens nothing.</summary>
public sealed class LinkOpener : Clickable
{
    public LinkOpener(string markup, string url, TextStyle style) : base(Vector2.Zero)
    {
        URL = url;
        Text = new Label(markup, style) { Markup = true };
        Size = Text.Size;
        Add(Text);
        Bind(OpenIfOnLink);
    }

    public string URL { get; }

    public Label Text { get; }

    private void OpenIfOnLink()
    {
        if (Text.ToLocal(Pointer.WorldPosition) is { } spot && Text.LinkAt(spot) is not null) Links.Open(URL);
    }
}
