namespace Zorvane.Games.Toys.Frame;

internal static class ToyArt
{
    /// <summary>How round a table seen in depth shows a shadow; the props are laid on it leaning towards the eye.</summary>
    private const float TableFloor = 0.42f;

    /// <summary>A thing standing on its shadow, to dress a table with.</summary>
    public static Picture Prop(Picture thing) => Picture.Painted(new(110), painter =>
        painter.Standing(thing, new(0, 4), 85, strength: 0.5f, floor: TableFloor));
}
