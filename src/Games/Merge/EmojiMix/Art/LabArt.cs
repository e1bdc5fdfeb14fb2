/*
 * Builds the pictures and the backdrop for a puzzle in which two options combine into an answer.
 * PaintBackdrop takes its shelf positions from Jars and FlaskCentre, so moving either point moves
 * the shelves with it. Jar is one fixed picture, while Flask, Clue and Solution are made on
 * request from a colour, a name or a puzzle. Coordinates are measured from the middle, with y
 * growing upwards.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>An alchemist's corner: four jars on shelves around a flask.</summary>
internal static class LabArt
{
    public static readonly Vector2 FlaskCentre = new(0, -10);
    public static readonly GridFrame Jars = new(2, 2, new(700, -790), new(0, -5));

    public static readonly ParticleStyle Bubbles = new(Skin.Ball(Palette.White.WithAlpha(0.6f)))
    { Life = (1, 1.8f), Speed = (60, 130), Size = (16, 40), Spread = 40, Area = new(70, 0) };

    private static readonly Color Glass = Color.Hex(0xE4E9FF);

    public static readonly Picture Jar = Picture.Painted(new(290, 360), painter =>
    {
        var jar = Rect.Sized(new(264, 270));
        painter.Box(jar, 64, Brush.Vertical(jar, Palette.Sky.Lighter(0.35f), Palette.Teal.Lighter(0.55f)));
        painter.Box(jar, 64, Palette.White, stroke: 9);
        painter.Line(new(-108, 70), new(-108, -30), Palette.White, 12);
        painter.Solid(Rect.Around(0, 150, 200, 50), Palette.Timber, 18);
    });

    /// <summary>
    /// Each level moves three places on through the bright colours and wraps at the end: level 0
    /// takes index 4 and level 1 index 7, both modulo the count. A level of -2 or below gives a
    /// negative index, which fails.
    /// </summary>
    public static Color GlowOf(int level) => Palette.Bright[(level * 3 + 4) % Palette.Bright.Count];

    public static Picture Flask(Color liquid) => Picture.Painted(new(520, 700), painter =>
    {
        var flask = Shape.Circle(default, 240).Union(Shape.Box(Rect.Around(0, 250, 130, 140)));
        painter.Fill(flask, Glass.Shade(0.2f));
        using (painter.Clip(flask))
        {
            painter.Circle(default, 240, Brush.Radial(default, 260, liquid.Lighter(0.85f), liquid));
            // The radial fill covers the whole bulb, so this glass-coloured box hides it again
            // from y 170 upwards. The ellipse at the same height then becomes the liquid's
            // surface; change both heights together.
            painter.Box(Rect.Around(0, 270, 500, 200), 0, Glass.Shade(0.2f));
            painter.Ellipse(Rect.Around(0, 170, 340, 36), liquid.Lighter(0.5f));
        }
        painter.Stroke(flask, Palette.White, 12);
        painter.Arc(default, 205, 145, 45, Palette.White.WithAlpha(0.8f), 16);
        painter.Solid(Rect.Around(0, 320, 176, 40), Glass, 20);
        painter.Metal(Shape.Box(Rect.Around(0, -244, 260, 46), 20), Palette.Sun);
    }, (nameof(Flask), liquid));

    /// <summary>The answer's shadow, with a question mark.</summary>
    public static Picture Clue(string answer) => Picture.Painted(new(290), painter =>
    {
        painter.Picture(FrameArt.Blank(answer), Rect.Sized(new(290)), Palette.Violet.Shade(0.6f));
        // The stroked ink copy must come first: the white copy covers its inside and leaves only
        // an outline.
        painter.Text("?", default, 130, Palette.Ink, stroke: 18);
        painter.Text("?", default, 130, Palette.White);
    }, (nameof(Clue), answer));

    /// <summary>The solved recipe, for the success panel.</summary>
    public static Picture Solution(Game1Sublevels puzzle, Color glow) => Picture.Painted(ResultPanel.AdPlace.Size, painter =>
    {
        painter.Box(ResultPanel.AdPlace, 40, Brush.Radial(new(0, -80), 420, glow.Lighter(0.8f), glow));
        // RequiredOptions holds indexes into Options, and its first two entries are read here, so
        // a puzzle needs at least two.
        painter.Picture(Picture.Named(puzzle.Options[puzzle.RequiredOptions[0]]), new(-150, 150), 150);
        painter.Picture(Icons.Plus, new(0, 150), 90);
        painter.Picture(Picture.Named(puzzle.Options[puzzle.RequiredOptions[1]]), new(150, 150), 150);
        painter.Picture(Picture.Named(puzzle.Answer), new(0, -85), 280);
    }, (nameof(Solution), puzzle.Answer));

    public static void PaintBackdrop(Painter painter, Color glow)
    {
        painter.Gradient(Palette.Violet.Shade(0.55f), Palette.Sky.Shade(0.62f));
        for (var row = 0; row < 18; row++)
        {
            for (var column = -3; column <= 3; column++)
            {
                // Odd rows shift by half a brick, 100 units. Bricks of 188 by 98 on a pitch of 200
                // by 110 leave joints of 12.
                var brick = Rect.Around((column + row % 2 * 0.5f) * 200, 935 - row * 110, 188, 98);
                // The 9 cancels the lowest column term, -3 * 3, so the remainder stays within 0 to
                // 3 and the alpha within 0.03 to 0.075. Row 1, column 0 gives 14 % 4 = 2, hence
                // 0.06.
                painter.Box(brick, 16, Palette.White.WithAlpha(0.03f + (row * 5 + column * 3 + 9) % 4 * 0.015f));
            }
        }
        painter.Circle(FlaskCentre, 640, Brush.Radial(FlaskCentre, 640, glow.WithAlpha(0.65f), glow.WithAlpha(0)));
        for (var i = 0; i < 4; i++)
            PaintShelf(painter, Jars.PositionOf(i) - new Vector2(0, 156), 340);
        // The flask's metal foot reaches 267 below its centre, which is just where this shelf's
        // upper edge lies: 286 less half of 38.
        PaintShelf(painter, FlaskCentre - new Vector2(0, 286), 360);
        painter.Picture(Emoji.Candle, new(-440, -10), 150);
        painter.Picture(Emoji.Books, new(435, -20), 130);
        PaintShelf(painter, new(-470, -100), 220);
        PaintShelf(painter, new(470, -100), 220);
        painter.Vignette(0.45f);
    }

    private static void PaintShelf(Painter painter, Vector2 at, float width)
    {
        var shelf = Shape.Box(Rect.Around(at, new(width, 38)), 14);
        painter.Shadow(shelf, 10, 0.6f);
        painter.Wood(shelf, Palette.Cocoa.Lighter(0.2f));
    }
}
