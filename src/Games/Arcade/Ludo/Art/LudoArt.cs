/*
 * Draws the pieces and surroundings of the Ludo game in code. ColorOf decides the colour of a side
 * for the pawns, trays and fireworks here and for the board in LudoBoardArt, so a side is
 * recoloured in one place. Pawn and Tray return a picture for the side asked for, while
 * PaintBackdrop and PaintCard draw straight onto the painter they are given. The card reuses the
 * board, the pawns and the waiting die.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>A picnic cloth on the grass, the pawns and the dice trays.</summary>
internal static class LudoArt
{
    /// <summary>
    /// In world units: the disc is 0.84 across, wider than the 0.68 of a cell, so it shows around
    /// the tile.
    /// </summary>
    public static readonly Picture Highlight = Picture.Painted(new(1.3f), painter =>
    {
        painter.Circle(default, 0.46f, Brush.Soft(Palette.Sun, 0.06f));
        painter.Circle(default, 0.42f, Palette.Sun.Lighter(0.5f));
        painter.Circle(default, 0.42f, Palette.Orange, 0.06f);
    });

    private static readonly Color Blue = Color.Hex(0x2F8FF5);

    public static Color ColorOf(bool isRed) => isRed ? Palette.Coral : Blue;

    public static ParticleStyle Fireworks(bool isRed) =>
        Effects.SparkleStyle with
        {
            Colors = [ColorOf(isRed), Palette.Sun, Palette.White],
            Life = (0.8f, 1.4f),
            Speed = (400, 1700),
            Size = (40, 80),
        };

    /// <summary>In world units.</summary>
    public static Picture Pawn(bool isRed) => Picture.Painted(new(0.72f, 0.94f), painter =>
    {
        // The head reaches up to 0.2 + 0.215 = 0.415, which leaves 0.055 below the picture's edge
        // at 0.47 for the rim. Moving or enlarging it needs a taller picture.
        var (color, head) = (ColorOf(isRed), new Vector2(0, 0.2f));
        var body = Shape.Parse("M-.1 .08C-.12 -.08 -.27 -.16 -.28 -.3C-.28 -.46 .28 -.46 .28 -.3C.27 -.16 .12 -.08 .1 .08Z");
        // Both parts get the wide dark rim before either gets the narrower white one. The white
        // then covers the dark line where head and body meet, and the two read as one outline.
        foreach (var (rim, width) in new[] { (color.Shade(0.6f), 0.085f), (Palette.White, 0.05f) })
        {
            painter.Stroke(body, rim, width);
            painter.Circle(head, 0.215f, rim, width);
        }
        painter.Fill(body, Brush.Horizontal(body.Bounds, color.Lighter(0.3f), color.Shade(0.45f)).Through(color));
        painter.Ellipse(Rect.Around(0, -0.02f, 0.3f, 0.1f), Palette.Sun);
        painter.Ball(head, 0.215f, color);
        foreach (var x in new[] { -0.075f, 0.075f })
        {
            // Both pupils are shifted the same way, to -0.067 and 0.083, so the eyes look in one
            // direction.
            painter.Circle(head + new Vector2(x, 0), 0.055f, Palette.White);
            painter.Circle(head + new Vector2(x + 0.008f, -0.005f), 0.031f, Palette.Ink);
        }
        // 110 degrees from 215 centre the mouth on 270, so it is symmetrical.
        painter.Arc(head - new Vector2(0, 0.05f), 0.07f, 215, 110, Palette.Ink, 0.022f);
    }, (nameof(Pawn), isRed));

    public static Picture Tray(bool isRed) => Picture.Painted(new(310), painter =>
    {
        // The 256 rim in a picture of 310 leaves 27 on each side for the shadow.
        var (rim, felt) = (Rect.Sized(new(256)), ColorOf(isRed).Shade(0.15f));
        painter.Shadow(Shape.Box(rim, 56), 8, 0.45f);
        painter.Wood(Shape.Box(rim, 56), Palette.Timber);
        painter.Hollow(rim.Grown(-15), 44, felt);
        painter.Speckle(Shape.Box(rim.Grown(-15), 44), 0.07f, 0.5f);
    }, (nameof(Tray), isRed));

    public static void PaintBackdrop(Painter painter)
    {
        // The fixed seed makes the grass come out alike at each painting.
        var (random, grass) = (new Random(4), Palette.Green.Mix(Palette.Forest, 0.3f));
        painter.Gradient(grass.Lighter(0.15f), grass);
        for (var i = 0; i < 400; i++)
        {
            // Only the strips above and below the cloth are seen.
            var root = random.Inside(Rect.Around(0, i < 240 ? 820 : -910, Screen.Width, i < 240 ? 300 : 200));
            painter.Line(root, root + new Vector2(random.Range(-10, 10), 30),
                (i % 2 == 0 ? Palette.Forest : Palette.Sun).WithAlpha(0.2f), 5);
        }

        using (painter.At(new(0, -65), 4))
        {
            var cloth = Rect.Sized(new(1440, 1620));
            painter.Box(cloth.Moved(0, -10), 0, Palette.Ink.WithAlpha(0.22f));
            painter.Box(cloth, 0, Palette.Paper);
            // The outermost horizontal stripes end flush with the cloth: 765 + 45 = 810, half its
            // height. Where two stripes cross, two coats of 0.3 cover 0.51 of the paper, which
            // gives the darker squares of the check.
            for (var at = -765; at <= 765; at += 170)
            {
                painter.Box(Rect.Around(0, at, cloth.Width, 90), 0, Palette.Teal.WithAlpha(0.3f));
                painter.Box(Rect.Around(at, 0, 90, cloth.Height), 0, Palette.Teal.WithAlpha(0.3f));
            }
        }

        var plate = new Vector2(-360, 640);
        painter.Shadow(Shape.Circle(plate, 122), 8);
        painter.Circle(plate, 122, Palette.White);
        painter.Circle(plate, 90, Palette.Steel.WithAlpha(0.3f), 5);
        painter.Picture(Emoji.Watermelon, plate + new Vector2(-14, 14), 140, 10);
        painter.Picture(Emoji.Strawberry, plate + new Vector2(48, -42), 76, -20);
        painter.Picture(Emoji.LadyBeetle, new(440, -905), 70, 30);
        painter.Picture(Emoji.Blossom, new(270, -915), 70);
        painter.Vignette(0.3f);
    }

    public static void PaintCard(Painter painter)
    {
        // The board is drawn in world units, so the scale of 23 makes its 11.4 units about 262
        // wide. The pawns and the die come after this block and are sized in the card's own units.
        using (painter.At(new(-4, 8), 12, 23))
            painter.Picture(LudoBoardArt.Board, default, LudoBoardArt.Board.Size.X);
        painter.Picture(Pawn(false), new(62, 62), 74);
        painter.Picture(Pawn(true), new(-78, -42), 100);
        painter.Picture(DieArt.Waiting, new(78, -56), 150, -12);
    }
}
