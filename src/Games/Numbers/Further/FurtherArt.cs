/*
 * Holds the music, sound sets and painted pictures that the further modes share, as static fields
 * set up once. The small pictures are drawn around the origin in white and ink with alpha, so that
 * a brick's colour or a tint can show. The covers go through Cover, which paints a background from
 * the game's first theme and then calls the given painter; BoardCover builds on it for modes whose
 * cover is a small board written as rows of text.
 */
using Zorvane.Games.Numbers.Further.PowerPuzzle;
using Zorvane.Games.Numbers.Further.Rings;

namespace Zorvane.Games.Numbers.Further;

internal static class FurtherArt
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps each, so a change to one has to keep
    /// the other in step.
    /// </summary>
    public static readonly Sound Music = new Tune(92, "D Bm7 Gmaj7 A F#m Bm Em7 A7",
        "F#5 - A5 - D5 - E5 F#5 | D5 - - B4 - - . . | B4 - D5 F#5 - G5 F#5 D5 | E5 - - - C#5 - . . |"
        + "C#5 - F#5 - A5 - F#5 - | B5 - A5 F#5 D5 - . . | G5 - E5 - B4 - D5 E5 | C#5 - E5 - A4 - . .")
    { Lead = Timbre.Bell, Backing = Timbre.Plucked }.ToSound();

    public static readonly SuiteSounds RingSounds = new(Timbre.Glass, 300, 74, 78, 81, 86);
    public static readonly SuiteSounds BlockSounds = new(Timbre.Wood, 210, 69, 74, 78);
    public static readonly SuiteSounds GemSounds = new(Timbre.Keys, 250, 71, 74, 78, 83);
    public static readonly SuiteSounds PowerSounds = new(Timbre.Plucked, 190, 62, 66, 69);
    public static readonly SuiteSounds HiveSounds = new(Timbre.Soft, 280, 67, 71, 74);

    public static readonly Picture PowerOff = Picture.Painted(new(100), painter =>
    {
        // The arc runs from 130 degrees over 280 to 410, which is 50. That leaves a gap of 80
        // degrees centred on 90, where the line stands.
        painter.Arc(new(0, -3), 31, 130, 280, Palette.White, 13);
        painter.Line(new(0, 4), new(0, 37), Palette.White, 13);
    });

    /// <summary>The knob of a toy block, in light and shade only.</summary>
    public static readonly Picture Stud = Picture.Painted(new(100), painter =>
    {
        // Drawn first and set 7 lower, the dark circle shows as a shadow under the knob: it
        // reaches down to -42, the knob to -34.
        painter.Circle(new(0, -7), 35, Palette.Ink.WithAlpha(0.2f));
        painter.Circle(default, 34, Brush.Linear(new(0, 34), new(0, -34), Palette.White.WithAlpha(0.6f), Palette.White.WithAlpha(0.25f)));
    });

    /// <summary>The cut of a gem, in light and shade only.</summary>
    public static readonly Picture Facets = Picture.Painted(new(100), painter =>
    {
        Color[] lights = [Palette.White.WithAlpha(0.35f), Palette.White.WithAlpha(0.6f), Palette.White.WithAlpha(0.14f),
            Palette.Ink.WithAlpha(0.22f)];
        // Each triangle spans a quarter turn from the centre. The last one runs from 270 to 360
        // degrees and so closes the diamond.
        foreach (var (i, light) in lights.Index())
            painter.Polygon([default, Maths.Direction(90 * i) * 46, Maths.Direction(90 * i + 90) * 46], light);
    });

    /// <summary>The lines between nine squares. White, to be tinted.</summary>
    public static readonly Picture Dividers = Picture.Painted(new(900), painter =>
    {
        // On a side of 900 a cell takes 100, so -150 and 150 are the borders between blocks of
        // three.
        foreach (var offset in (ReadOnlySpan<float>)[-150, 150])
        {
            painter.Line(new(offset, -450), new(offset, 450), Palette.White, 6);
            painter.Line(new(-450, offset), new(450, offset), Palette.White, 6);
        }
    });

    public static readonly Picture RingsCover = Cover("Rings", (painter, theme) =>
    {
        // Integer division pairs the rings: i / 2 - 1 gives -1, -1, 0, 0, 1, 1, which makes three
        // places on a diagonal with two rings of different slots on each.
        foreach (var (i, (slot, color)) in new[] { (0, 3), (1, 0), (1, 3), (2, 5), (2, 3), (0, 1) }.Index())
            painter.Picture(RingsArt.Ring(slot, theme.GetColor(ColorType.BrickSprite, color)), new Vector2(170, 110) * (i / 2 - 1), 220);
    });

    public static readonly Picture BlockPlaceCover = BoardCover("BlockPlace", _ => "", "1  4", "11 4", "2233", " 2 3");
    public static readonly Picture NineGridCover = BoardCover("NineGrid", _ => "", "335", "3 5", "125");
    /// <summary>
    /// A rank becomes a power of two, so a 5 in the rows reads 1 &lt;&lt; 4 = 16.
    /// </summary>
    public static readonly Picture PowerPuzzleCover = BoardCover("PowerPuzzle", rank => $"{1 << (rank - 1)}", "2 5", "224", " 23");

    public static readonly Picture HexagonalCover = Cover("Hexagonal", (painter, theme) =>
    {
        for (var i = 0; i < 7; i++)
        {
            // Six tiles surround a seventh in the middle. Ranks stop at 3, so the numbers run 2,
            // 4, 8 and then 16 four times, enough for a merge. The colour index rank + 1 is the
            // binary logarithm of the number, as in the game.
            var (at, rank) = (i == 6 ? default : Maths.Direction(30 + 60 * i) * 142, Math.Min(i, 3));
            var color = theme.GetColor(ColorType.BrickSprite, rank + 1);
            painter.Picture(HexArt.Tile(color, new(126, 145.5f)), at, 168);
            painter.Text($"{2 << rank}", at + new Vector2(0, 5), 68, Palette.TextOn(color));
        }
    });

    private static Picture BoardCover(string gameId, Func<int, string> label, params string[] rows) =>
        Cover(gameId, (painter, _) => painter.CardBoard(gameId, new(0, 4), 370f / rows.Length, label, rows));

    /// <summary>
    /// The closing tuple holds the game id, which tells apart the covers that share this lambda.
    /// </summary>
    private static Picture Cover(string gameId, Action<Painter, ThemePreset> paint) => Picture.Painted(ResultPanel.AdPlace.Size, painter =>
    {
        var (theme, area) = (ThemesCollection.Of(gameId)[0], ResultPanel.AdPlace);
        painter.Box(area, 44, Brush.Vertical(area, theme.backgroundColor.Lighter(0.15f), theme.backgroundColor.Shade(0.3f)));
        paint(painter, theme);
    }, (nameof(Cover), gameId));
}
