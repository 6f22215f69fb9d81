/*
 * Shows the lettering at the width asked for, scaling its height by the same factor, so half the
 * picture's width gives half its height.
 */
namespace Vexmoor.Game;

/// <summary>The game's name.</summary>
public sealed class Logo : Sprite
{
    public static readonly Picture Lettering = Picture.Load("logo");

    public Logo(float width) : base(Lettering, Lettering.Size * (width / Lettering.Size.X)) => Name = "Vexmoor";
}
