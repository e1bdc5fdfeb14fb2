/*
 * Holds the music, sounds and pictures of the merging game, ending with the card that shows it.
 * The pictures are painted in layers from back to front, so the order of the calls decides what
 * covers what.
 */
namespace Zorvane.Games.Numbers.MergeNumber;

internal static class MergeNumberArt
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps. The bar sign that ends the first
    /// string is needed, as it parts the fourth bar from the fifth once the strings are joined.
    /// </summary>
    public static readonly Sound Music = new Tune(96, "Fmaj7 Dm7 Gm7 C7 Am7 D7 Gm7 C7",
        "A4 - C5 E5 - - D5 C5 | F5 - - D5 - - . . | Bb4 - D5 F5 - - E5 D5 | E5 - - G5 - - . . |"
        + "E5 - C5 A4 - C5 E5 G5 | F#5 - - D5 - - A4 . | Bb4 D5 G5 - F5 - D5 - | C5 - - - . . . .")
    { Lead = Timbre.Keys, Backing = Timbre.Plucked, Swing = 0.25f }.ToSound();

    public static readonly SuiteSounds Sounds = new(Timbre.Marimba, 260, 65, 69, 72);

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture xBrick = Picture.Painted(new(100), painter =>
    {
        painter.Circle(default, 50, Brush.Radial(default, 50, Palette.Sun, Palette.Sun.WithAlpha(0)));
        // Turned by an eighth of a circle, so that its points show between those of the white star
        // above it.
        painter.Fill(Shape.Star(42, 16, 4, 4).Transformed(Matrix3x2.CreateRotation(MathF.PI / 4)), Palette.Sun);
        painter.Fill(Shape.Star(56, 15, 4, 5), Palette.White);
    });

    /// <summary>A turned wooden dish with brass studs. Its hollow is see-through dark, so that each theme's cloth shows in it.</summary>
    public static readonly Picture Coaster = Picture.Painted(new(420), painter =>
    {
        const float radius = 186, hollow = 148;
        // The rim is drawn as the dish minus the well, which keeps wood and shadow out of the
        // hollow and lets the background through.
        var (dish, well) = (Shape.Circle(default, radius), Shape.Circle(default, hollow));
        painter.Shadow(dish.Minus(well), 6, 0.5f);
        // The same rim, 11 units lower and darker, shows below the wood as its thickness.
        painter.Fill(Shape.Circle(new(0, -11), radius).Minus(well), Palette.Timber.Shade(0.45f));
        painter.Wood(dish.Minus(well), Palette.Timber.Lighter(0.08f));
        painter.Circle(default, radius - 3, Palette.White.WithAlpha(0.3f), stroke: 4);
        // Eight studs, 45 degrees apart, sit midway across the rim at (186 + 148) / 2 = 167 from
        // the centre.
        for (var stud = 0; stud < 8; stud++)
            painter.Ball(Maths.Direction(22.5f + stud * 45) * (radius + hollow) / 2, 7, Palette.Sun.Lighter(0.3f));
        painter.Fill(well,
            Brush.Radial(new(0, -16), hollow + 12, Palette.Ink.WithAlpha(0.06f), Palette.Ink.WithAlpha(0.5f))
            .Through(Palette.Ink.WithAlpha(0.12f)));
        painter.Fill(well, Brush.Radial(new(-40, 50), hollow, Palette.White.WithAlpha(0.08f), Palette.White.WithAlpha(0)));
        painter.Dashes(Geometry.Arc(new(0, -6), hollow - 20, 0, 360, 72), Palette.Sun.Lighter(0.4f).WithAlpha(0.45f), 4, 12, 12);
        painter.Circle(default, hollow, Palette.Timber.Shade(0.5f), stroke: 4);
    });

    public static readonly Picture TurnArrows = Picture.Painted(new(360), painter =>
    {
        const float radius = 132;
        // The arrows are painted opaque and the layer fades them as one, so the overlap of arc and
        // head does not show.
        using var layer = painter.Layer(Rect.Sized(new(360)), 0.45f);
        for (var half = 0; half < 2; half++)
        {
            // The second pass repeats the arrow half a turn on. Each arc spans 130 of its 180
            // degrees, which leaves room for the heads.
            using var turned = painter.At(default, half * 180);
            painter.Arc(default, radius, 0, 130, Palette.White, 13);
            painter.Fill(Shape.Polygon([new(radius - 28, 6), new(radius + 26, 6), new(radius - 4, -40)], 6), Palette.White);
        }
    });

    public static void PaintCard(Painter painter)
    {
        var (card, felt) = (Rect.Sized(Game.CardSize), Color.Hex(0x1E9468));
        painter.Box(card, 0, Brush.Radial(default, 220, felt.Lighter(0.16f), felt.Shade(0.3f)));
        painter.Speckle(Shape.Box(card), 0.05f);
        painter.Picture(Emoji.GameDie, new(128, -104), 38, 18);
        // The middle row has two threes, and the tile painted later at its right end brings the
        // third, which is what a merge needs.
        painter.CardBoard(MergeNumberScene.Name, new(-26, 6), 62, number => $"{number}", "15 ", "33 ", "246");
        // Comes before the tile, so that the light shines out from behind it.
        painter.Picture(Skin.Glow, new(82, 22), 170, tint: Palette.Sun.Lighter(0.5f));
        painter.Tile(new(78, 24), 78, Palette.Orange, "3", -12);
        painter.Picture(Emoji.BackhandIndexPointingUp, new(112, -42), 84, 20);
        painter.Picture(Emoji.Sparkles, new(118, 88), 48);
    }
}
