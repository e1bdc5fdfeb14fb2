/*
 * Paints the still backdrop and the menu card, and supplies the flash and the particle styles that
 * the scene sets off for the bite. The card reuses the crocodile's pictures and the reeds of the
 * backdrop at a small scale.
 */
namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>The crocodile's lagoon, and what flies about when it bites.</summary>
internal static class LagoonArt
{
    /// <summary>
    /// The height of the waterline: the water is filled up to it, and bushes and reeds are placed
    /// from it.
    /// </summary>
    private const float Shore = 430;

    public static readonly Picture Snap = Picture.Painted(new(640, 420), painter =>
    {
        // Squashing the star to 0.64 brings its height to 192 either side of the middle, within
        // the picture's 210 even with the stroke.
        var flash = Shape.Star(300, 205, 12, 12).Transformed(Matrix3x2.CreateScale(1, 0.64f));
        painter.Fill(flash, Brush.Radial(default, 300, Palette.Paper, Palette.Orange).Through(Palette.Sun));
        painter.Stroke(flash, Palette.Coral, 12);
        using var turned = painter.At(default, 6);
        // The word goes down twice: first in white with a wide stroke, then in coral on top, which
        // leaves a white border.
        painter.Text("SNAP!", default, 128, Color.White, stroke: 24);
        painter.Text("SNAP!", default, 128, Palette.Coral.Shade(0.15f));
    });

    /// <summary>
    /// The scene makes one emitter for each entry and fires its Count at every showing, so a new
    /// entry here needs no change there.
    /// </summary>
    public static IReadOnlyList<(ParticleStyle Style, int Count)> Explosion { get; } =
    [
        (Effects.PuffStyle with
        {
            Area = new(700, 80),
            Speed = (500, 1500),
            Size = (110, 230),
            Colors = [Palette.Paper, Palette.Sun, Palette.Orange],
        }, 26),
        (Effects.SplashStyle with
        {
            Area = new(800, 60),
            Spread = 130,
            Speed = (800, 1900),
            Size = (20, 46),
            Colors = [Palette.Sky.Lighter(0.6f), Color.White],
        }, 44),
        (new(Emoji.Star)
        {
            Area = new(400, 60),
            Spread = 200,
            Speed = (900, 2100),
            Size = (55, 110),
            Gravity = 2200,
            Spin = 400,
            EndScale = 0.4f,
        }, 16),
    ];

    public static void PaintBackdrop(Painter painter)
    {
        // All the random details draw on this one seeded sequence. The picture comes out the same
        // each time, but an added or removed call shifts everything painted after it.
        var (water, random) = (Screen.Area with { Max = new(Screen.Width / 2, Shore) }, new Random(5));
        painter.Gradient(Palette.Sky.Lighter(0.35f), Palette.Sun.Lighter(0.3f));
        painter.Cloud(new(40, 890), 300);
        painter.Cloud(new(430, 790), 220, 0.7f);
        foreach (var (height, color) in new[] { (120f, Palette.Teal.Shade(0.2f)), (10f, Palette.Forest) })
        {
            for (var x = -560f; x < 600; x += 105)
                painter.Solid(Shape.Circle(new(x, Shore + height + random.Range(-25, 40)), random.Range(85, 120)),
                    color.Lighter(random.Range(0, 0.15f)), 10);
        }
        // Painted after the bushes, so that the water cuts off their round undersides at the
        // shore.
        painter.Box(water, 0, Brush.Vertical(water, Palette.Teal.Lighter(0.35f), Palette.Sky.Shade(0.3f)).Through(Palette.Teal));
        for (var i = 0; i < 70; i++)
            painter.Box(Rect.Around(random.Inside(water.Grown(-12)), new(random.Range(40, 150), 8)), 4, Color.White.WithAlpha(0.22f));
        // The sign alternates, so the reeds stand left and right in turn and further out each
        // time: x is -425, then 437, and 533 for the last.
        for (var i = 0; i < 10; i++)
            PaintReed(painter, new((i % 2 * 2 - 1) * (425 + 12 * i), Shore - 60), random.Range(190, 350), random.Range(-35, 35));
        PaintLily(painter, new(-470, -915), 190);
        PaintLily(painter, new(480, -920), 160);
        painter.Picture(Emoji.Butterfly, new(450, 870), 96, -20);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Box(Rect.Around(0, -80, 320, 110), 0, Palette.Sky.WithAlpha(0.7f));
        for (var i = 0; i < 6; i++)
            PaintReed(painter, new((i % 2 * 2 - 1) * (112 + 5 * i), -40), 90 + 22 * (i % 3), 8 * (i - 3), 0.35f);
        // Inside this scale the crocodile's own canvas coordinates still hold, so pupils and teeth
        // fall into place: an eye at x 405 lands near 77 on the card.
        using (painter.At(new(0, -6), 0, new Vector2(0.19f, 0.15f)))
        {
            painter.Picture(CrocodileArt.Open, default, Screen.Width);
            foreach (var eye in CrocodileArt.Eyes)
                painter.Picture(CrocodileArt.Pupil, eye, 120);
            foreach (var tooth in Jaws.Teeth)
                painter.Picture(CrocodileArt.Tooth, tooth.At, 135, tooth.Degrees);
        }
        painter.Picture(Emoji.BackhandIndexPointingUp, new(88, -88), 76, 35);
    }

    /// <summary>
    /// The scale thins only the lines; height and lean are used as given. The brown head covers the
    /// stem from 72% to 92% of its length.
    /// </summary>
    private static void PaintReed(Painter painter, Vector2 foot, float height, float lean, float scale = 1)
    {
        var top = foot + new Vector2(lean, height);
        painter.Line(foot, top, Palette.Green.Shade(0.15f), 9 * scale);
        painter.Line(Vector2.Lerp(foot, top, 0.72f), Vector2.Lerp(foot, top, 0.92f), Palette.Cocoa, 26 * scale);
    }

    private static void PaintLily(Painter painter, Vector2 at, float width)
    {
        painter.Solid(Shape.Ellipse(Rect.Around(at, new(width, width * 0.42f))), Palette.Green, 8);
        painter.Picture(Emoji.Lotus, at + new Vector2(0, width * 0.14f), width * 0.55f);
    }
}
