namespace Vexmoor.Game;

/// <summary>Keeps a style's picture for as long as the style and the size stay the same.</summary>
internal sealed class Surface
{
    private Picture? _picture;
    private PanelStyle? _style;

    public Picture Of(PanelStyle style, Vector2 size)
    {
        if (_picture is null || _picture.Size != size || _style != style) (_picture, _style) = (style.At(size), style);
        return _picture;
    }
}
