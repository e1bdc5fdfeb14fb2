/*
 * Holds the pictures for balls, cue sticks, shadow and aiming marks, and puts a ball together from
 * them. Paint lays down the body, then the mark where the ball's turning has carried it, then the
 * fixed gloss over both. Ball parts are sized in multiples of R and so follow the table's ball
 * radius, while the ring and the sticks have sizes of their own.
 */
using static Zorvane.Games.Arcade.Billiard.BilliardBall;

namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The balls and the sticks, in world units.</summary>
internal static class BallArt
{
    private const float R = Table.BallRadius;

    /// <summary>
    /// Static fields are set from top to bottom, so both colours must stay above the sticks, which
    /// receive them as arguments.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF5384C);
    public static readonly Color Blue = Color.Hex(0x2F80F5);

    public static readonly Picture RedStick = Stick(Red);
    public static readonly Picture BlueStick = Stick(Blue);

    public static readonly Picture CueMark = Picture.Painted(new(R), painter => painter.Circle(default, R * 0.16f, Red));

    /// <summary>
    /// The disc takes 2 R of the 3.4 R, which leaves 0.7 R on each side for its soft edge.
    /// </summary>
    public static readonly Picture Shadow = Picture.Painted(new(3.4f * R), painter =>
        painter.Circle(default, R, Brush.Soft(Palette.Ink.WithAlpha(0.55f), R * 0.2f)));

    public static readonly Picture Ring = Picture.Painted(new(0.9f), painter =>
    {
        painter.Circle(default, 0.33f, Brush.Soft(Palette.Sun.WithAlpha(0.7f), 0.03f), 0.07f);
        painter.Circle(default, 0.33f, Palette.Sun, 0.04f);
    });

    public static readonly ParticleStyle Chalk = Effects.PuffStyle with
    {
        Colors = [Palette.Sky.Lighter(0.6f)],
        Size = (8, 22),
        Gravity = 0,
    };

    private static readonly Picture Star = Mark(painter => painter.Fill(Shape.Star(R * 0.38f, R * 0.18f, rounding: R * 0.04f), Red));
    private static readonly Picture Diamond = Mark(painter => painter.Fill(Shape.Regular(4, R * 0.34f, rounding: R * 0.06f), Blue));

    /// <summary>
    /// The centres lie 0.28 R apart and the radii add up to 0.29 R, so the two rings join into one
    /// figure.
    /// </summary>
    private static readonly Picture Eight = Mark(painter =>
    {
        painter.Circle(new(0, R * 0.15f), R * 0.13f, Palette.Ink, R * 0.1f);
        painter.Circle(new(0, -R * 0.13f), R * 0.16f, Palette.Ink, R * 0.1f);
    });

    /// <summary>The light stays where it is while the ball turns under it.</summary>
    private static readonly Picture Gloss = Picture.Painted(new(2 * R), painter =>
    {
        // Ink at alpha 0 rather than another transparent colour, so that only the alpha varies
        // along the brush.
        var clear = Palette.Ink.WithAlpha(0);
        painter.Circle(default, R,
            Brush.Radial(new(-0.3f * R, 0.35f * R), 1.5f * R, clear, Palette.Ink.WithAlpha(0.6f)).Through(Palette.Ink.WithAlpha(0.05f)));
        painter.Arc(default, R * 0.86f, -95, 80, Brush.Soft(Palette.White.WithAlpha(0.3f), R * 0.05f), R * 0.08f);
        painter.Circle(new(-0.44f * R, 0.52f * R), R * 0.24f, Brush.Soft(Palette.White.WithAlpha(0.3f), R * 0.1f));
        painter.Circle(new(-0.48f * R, 0.57f * R), R * 0.08f, Palette.White.WithAlpha(0.85f));
    });

    /// <summary>
    /// Any type other than red or blue gets the dark colour, just as it gets the eight in MarkOf.
    /// </summary>
    public static Color ColorOf(
        BallType type) => type switch { BallType.RedBall => Red, BallType.BlueBall => Blue, _ => Color.Hex(0x1E1936) };

    /// <summary>The sides differ in their marks too, for eyes that cannot go by colour.</summary>
    public static Picture MarkOf(BallType type) => type switch { BallType.RedBall => Star, BallType.BlueBall => Diamond, _ => Eight };

    public static Picture Body(Color color) =>
        Picture.Painted(new(2 * R), painter => painter.Circle(default, R, color), (nameof(BallArt), color));

    /// <param name="pole">Where on the upper half of the ball the mark is.</param>
    public static void Paint(Painter painter, Picture body, Picture mark, Vector3 pole)
    {
        // The pole is a unit vector, and its x and y are the mark's place seen from above. A pole
        // of (0.6, 0, 0.8) puts the mark 0.516 R to the right and narrows it to 0.8 of its width.
        // With the disc of 0.49 R from Mark, the factor 0.86 keeps the mark on the ball at every
        // tilt, as the root of 0.86² + 0.49² is 0.99.
        var lean = new Vector2(pole.X, pole.Y);
        painter.Picture(body, default, 2 * R);
        // Near the rim the mark would be squeezed to a sliver, and below 0 it is on the far side.
        if (pole.Z > 0.05f)
        {
            using var foreshortened = painter.At(lean * R * 0.86f, lean.Angle(), new Vector2(pole.Z, 1));
            // Turning back by the same angle keeps the symbol upright, so only the squeeze follows
            // the lean.
            painter.Picture(mark, default, R, -lean.Angle());
        }
        painter.Picture(Gloss, default, 2 * R);
    }

    private static Picture Mark(Action<Painter> symbol) => Picture.Painted(new(R), painter =>
    {
        painter.Circle(default, R * 0.49f, Palette.Paper);
        symbol(painter);
    });

    /// <summary>Its tip points left, and just touches the ball when the stick is at rest.</summary>
    private static Picture Stick(Color color) => Picture.Painted(new(3.5f, 0.5f), painter =>
    {
        const float Tip = -1.62f, Butt = 1.62f;
        // Half the stick's thickness at x, growing evenly from tip to butt: 0.0545 at the middle,
        // x = 0.
        static float Half(float x) => float.Lerp(0.034f, 0.075f, Maths.InverseLerp(Tip, Butt, x));
        static Shape Piece(float from, float to) =>
            Shape.Polygon([new(from, Half(from)), new(to, Half(to)), new(to, -Half(to)), new(from, -Half(from))], 0.01f);

        painter.Shadow(Piece(Tip, Butt), 0.04f, 0.45f);
        (float From, Color Color)[] bands =
        [
            (Tip, Palette.Sky), (-1.57f, Palette.Paper), (-1.45f, Palette.Timber.Lighter(0.3f)), (0.1f, Palette.Sun), (0.17f, color),
            (0.72f, Palette.Paper), (0.76f, color.Shade(0.6f)), (1.3f, Palette.Paper), (1.34f, color), (1.56f, Palette.Ink),
        ];
        // Each piece reaches to the butt and the next one covers its rest, so the bands must be
        // listed by rising start. The paper band from 0.72, for example, shows only up to 0.76.
        foreach (var band in bands)
            painter.Metal(Piece(band.From, Butt), band.Color);
        painter.Polygon([new(0.27f, 0), new(0.45f, 0.03f), new(0.63f, 0), new(0.45f, -0.03f)], Palette.Paper);
    });
}
