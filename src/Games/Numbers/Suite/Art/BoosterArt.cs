/*
 * Paints the pictures that stand for the boosters and for two small signs, each made once as a
 * static field and shared from there. Shapes are laid from back to front about a middle at zero,
 * with y rising. Both rockets come from one method, which paints the row's version and turns it as
 * a whole.
 */
namespace Zorvane.Games.Numbers;

internal static class BoosterArt
{
    public static readonly Picture Undo = Picture.Painted(new(128), painter =>
    {
        // The darker copy goes first and 6 units lower, so that only its lower edge shows, as
        // thickness.
        painter.Picture(Icons.Undo, new(0, -6), 136, tint: Palette.Violet.Shade());
        painter.Picture(Icons.Undo, default, 136, tint: Palette.Violet);
    });

    public static readonly Picture RowRocket = Rocket(0);
    public static readonly Picture ColumnRocket = Rocket(90);

    public static readonly Picture EmptyBadge = Picture.Painted(new(66), painter =>
    {
        painter.Circle(default, 32, Palette.White);
        painter.Circle(default, 27, Palette.Green);
        painter.Picture(Icons.Plus, default, 48);
    });

    public static readonly Picture SoundOff = Picture.Painted(new(100), painter =>
    {
        painter.Picture(Icons.Sound, default, 100, tint: Palette.White.WithAlpha(0.6f));
        painter.Line(new(-36, 36), new(36, -36), Palette.Coral, 13);
    });

    /// <summary>A rocket in front of the line of bricks that it clears.</summary>
    private static Picture Rocket(float degrees) => Picture.Painted(new(128), painter =>
    {
        using var turned = painter.At(default, degrees);
        painter.Polygon([new(-64, 0), new(-38, 22), new(38, 22), new(64, 0), new(38, -22), new(-38, -22)], Palette.Sun.WithAlpha(0.7f));
        // The emoji's nose points up and to the right; -45 lays it along the bar.
        painter.Picture(Emoji.Rocket, default, 100, -45);
    });
}
