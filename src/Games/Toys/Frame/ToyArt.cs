namespace Zorvane.Games.Toys.Frame;

internal static class ToyArt
{
    /// <summary>A thing standing on its shadow, to dress a table with.</summary>
    public static Picture Prop(Picture thing) => Picture.Painted(new(110), painter =>
    {
        painter.Picture(Skin.Glow, Rect.Around(4, -30, 100, 42), Palette.Ink.WithAlpha(0.5f));
        painter.Picture(thing, new(0, 4), 85);
    });
}
