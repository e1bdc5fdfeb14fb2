/*
 * Supplies the music, sounds, brick picture and menu card of a number-merging game.
 * FillNumberScene passes Tile to the bricks as their body and plays the music, while
 * FillNumberGame calls PaintCard.
 */
namespace Zorvane.Games.Numbers.FillNumber;

internal static class FillNumberArt
{
    public static readonly Sound Music = new Tune(108, "D A Bm G D F#m G A",
        "F#5 - A5 - F#5 E5 D5 - | E5 - - C#5 A4 - . . | D5 - F#5 - B5 - A5 F#5 | G5 - - - D5 - . . |"
        + "A5 - F#5 A5 D6 - A5 - | C#6 - A5 - F#5 - . . | G5 A5 B5 - G5 - E5 D5 | E5 - - - . . . .").ToSound();

    public static readonly SuiteSounds Sounds = new(Timbre.Plucked, 200, 62, 66, 69, 74);

    /// <summary>A brick with a faint dark disc pressed into it, behind the number.</summary>
    public static Picture Tile(Color color, Vector2 size) => Picture.Painted(size, painter =>
    {
        // Both scale with the brick: at a width of 196 the radius is about 65. The middle is moved
        // by the face lift, so the disc follows the raised face.
        var (middle, radius) = (new Vector2(0, size.Y * BrickArt.FaceLift), size.X * 0.33f);
        painter.Tile(Rect.Sized(size), color);
        painter.Circle(middle, radius, new Color(0, 0, 0, 0.1f));
        painter.Arc(middle, radius, 200, 140, Palette.White.WithAlpha(0.3f), size.X * 0.016f);
    }, (nameof(FillNumberArt), color, size));

    public static void PaintCard(Painter painter)
    {
        painter.Ellipse(Rect.Around(0, -130, 460, 150), Palette.Green);
        // The ring and the pointing hand are painted after the board, as they must lie over its
        // numbers.
        painter.CardBoard(FillNumberScene.Name, new(0, 8), 60, number => $"{number}", "3221", "1425", "3122");
        painter.Picture(Emoji.Sunflower, new(-124, -84), 78, 8);
        painter.Circle(new(30, 8), 40, Palette.White, stroke: 5);
        painter.Picture(Emoji.BackhandIndexPointingUp, new(66, -52), 88, 22);
    }
}
