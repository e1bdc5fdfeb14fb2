/*
 * Draws a car as separate pictures, body, eyes and beams, so that CarLook can change the mood or
 * switch the lights without touching the body. Measures are world units about the car's middle,
 * with the nose towards positive y. Body and Eyes each end with a tuple that names what the
 * drawing depends on; a new parameter that alters the drawing belongs in it too.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Cars from above, nose up, with their eyes in the windscreen.</summary>
internal static class CarArt
{
    // The collider is a capsule: this far to each side of an axis that runs this far to each end.
    public const float HalfWidth = 0.45f;
    /// <summary>
    /// With both constants the capsule is 0.9 wide and 2 × (0.38 + 0.45) = 1.66 long, close to the
    /// hull, which is 0.98 wide and 1.69 long. Change one with the other, or cars will seem to
    /// touch too early or too late.
    /// </summary>
    public const float HalfAxis = 0.38f;

    public static readonly Vector2 EyesAt = new(0, 0.25f);

    public static readonly Picture Beams = Picture.Painted(new(1.4f, 1.2f), painter =>
    {
        // Fades from half opaque at the lamps to nothing at the far end, so the beams have no
        // visible edge there.
        var light = Brush.Linear(new(0, -0.6f), new(0, 0.6f), Palette.Sun.Lighter(0.6f).WithAlpha(0.5f), Palette.Sun.WithAlpha(0));
        foreach (var side in Sides)
            painter.Polygon([new(side * 0.18f, -0.6f), new(side * 0.36f, -0.6f), new(side * 0.68f, 0.6f), new(0, 0.6f)], light);
    });

    private static readonly Color Glass = Color.Hex(0x33407E);
    private static readonly Shape Hull = Shape.Polygon(
        [new(-0.47f, -0.84f), new(0.47f, -0.84f), new(0.49f, 0.1f), new(0.45f, 0.85f), new(-0.45f, 0.85f), new(-0.49f, 0.1f)], 0.32f);

    private static ReadOnlySpan<float> Sides => [-1, 1];

    public static Picture Body(CarKind kind, Color color) => Picture.Painted(new(1.5f, 2.3f), painter =>
    {
        // Painted from the ground up: shadow, wheels and mirrors, then the hull over them. A wheel
        // reaches out to x = 0.535, so only about 0.06 of it shows beside the hull.
        painter.Fill(Hull, Brush.Soft(Palette.Ink.WithAlpha(0.8f), 0.09f));
        foreach (var side in Sides)
        {
            painter.Box(Rect.Around(side * 0.45f, 0.48f, 0.17f, 0.32f), 0.06f, Palette.Ink);
            painter.Box(Rect.Around(side * 0.45f, -0.48f, 0.17f, 0.32f), 0.06f, Palette.Ink);
            painter.Ellipse(Rect.Around(side * 0.52f, 0.22f, 0.16f, 0.1f), color.Shade(0.2f));
        }
        painter.Fill(Hull, Brush.Horizontal(Hull.Bounds, color.Shade(0.05f), color.Shade(0.25f)).Through(color.Lighter(0.2f)));
        painter.Stroke(Hull, color.Shade(0.5f), 0.03f);
        foreach (var side in Sides)
        {
            painter.Ellipse(Rect.Around(side * 0.26f, 0.74f, 0.19f, 0.12f),
                kind == CarKind.Fixed ? Palette.Cream.Shade(0.2f) : Palette.Sun.Lighter(0.7f));
            painter.Box(Rect.Around(side * 0.25f, -0.77f, 0.17f, 0.07f), 0.03f, Palette.Berry);
        }
        painter.Arc(new(0, 0.55f), 0.14f, 35, 110, color.Shade(0.6f), 0.035f);
        // The glass goes under the whole cabin and the roof then covers its middle. What stays
        // free in front, from y = 0.05 to 0.47, is the windscreen, and EyesAt lies in the middle
        // of it.
        painter.Box(new Rect(new(-0.39f, -0.62f), new(0.39f, 0.47f)), 0.2f,
            Brush.Linear(new(0, 0.47f), new(0, -0.6f), Glass.Lighter(0.2f), Glass));
        painter.Box(new Rect(new(-0.32f, -0.44f), new(0.32f, 0.05f)), 0.12f,
            Brush.Linear(new(-0.3f, 0), new(0.3f, -0.4f), color.Lighter(0.4f), color));
        // Comes last, since the marks of a trade lie on the roof, the boot or the nose.
        PaintTrade(painter, kind, color);
    }, (nameof(CarArt), kind, color));

    public static Picture Eyes(CarMood mood) => Picture.Painted(new(0.7f, 0.4f), painter =>
    {
        foreach (var side in Sides)
        {
            // Disposed at the end of each pass, also on continue, so the second eye is not shifted
            // from the first.
            using var eye = painter.At(new(side * 0.155f, 0));
            if (mood is CarMood.Happy or CarMood.Asleep)
            {
                // Happy eyes arch upwards, from 15 to 165 degrees; sleeping ones hang down, from
                // 195 to 345. The small shift in y brings either arc back towards the middle of
                // the eye.
                painter.Arc(new(0, mood == CarMood.Happy ? -0.04f : 0.05f), 0.095f, mood == CarMood.Happy ? 15 : 195, 150,
                    Palette.Paper, 0.045f);
                continue;
            }
            painter.Circle(default, 0.14f, Palette.White);
            if (mood == CarMood.Dazed)
            {
                painter.Line(new(-0.06f), new(0.06f), Palette.Ink, 0.04f);
                painter.Line(new(-0.06f, 0.06f), new(0.06f, -0.06f), Palette.Ink, 0.04f);
                continue;
            }
            // Both pupils turn slightly inwards, and a driving car looks ahead. At most they reach
            // 0.057 + 0.075 = 0.132 from the middle, still inside the white of 0.14.
            var pupil = new Vector2(-side * 0.015f, mood == CarMood.Driving ? 0.055f : 0.015f);
            painter.Circle(pupil, 0.075f, Palette.Ink);
            painter.Circle(pupil + new Vector2(-0.025f, 0.03f), 0.025f, Palette.White);
        }
    }, (nameof(CarArt), mood));

    /// <summary>What tells one kind of car from another.</summary>
    private static void PaintTrade(Painter painter, CarKind kind, Color color)
    {
        // A kind without a case, such as Fixed, gets no marks.
        switch (kind)
        {
            case CarKind.Plough:
                painter.Box(new Rect(new(-0.37f, -0.74f), new(0.37f, -0.24f)), 0.08f, color.Shade(0.5f));
                painter.Speckle(Shape.Box(Rect.Around(0, -0.49f, 0.7f, 0.46f)), 0.5f, 0.004f);
                painter.Ball(new(0, -0.09f), 0.1f, Palette.Sun);
                // The blade reaches y = 0.9 + 0.11 = 1.01, beyond the nose at 0.85 but within the
                // picture, which ends at 1.15. The capsule ends at 0.83 and does not cover it.
                Vector2[] blade = [new(-0.5f, 0.64f), new(-0.3f, 0.82f), new(0, 0.9f), new(0.3f, 0.82f), new(0.5f, 0.64f)];
                painter.Polyline(blade, Palette.Ink, 0.22f);
                painter.Dashes(blade, Palette.Sun, 0.15f, 0.04f, 0.2f);
                break;
            case CarKind.Taxi:
                // Two rows of a chequerboard: i = 0, 2, 4 fill columns 0, 2, 4 of the upper row,
                // and i = 6, 8, 10 fill columns 1, 3, 5 of the lower, because i / 6 adds one
                // there.
                for (var i = 0; i < 12; i += 2)
                    painter.Box(Rect.Around(-0.25f + (i + i / 6) % 6 * 0.1f, -0.27f - i / 6 * 0.1f, 0.1f, 0.1f), 0, Palette.Ink);
                painter.Solid(Rect.Around(0, -0.08f, 0.4f, 0.16f), Palette.Paper, 0.05f);
                break;
            case CarKind.Van:
                painter.Solid(new Rect(new(-0.42f, -0.8f), new(0.42f, 0.05f)), color, 0.12f);
                painter.Picture(Emoji.SoftIceCream, new(0, -0.36f), 0.66f);
                break;
            case CarKind.Car:
                foreach (var side in Sides)
                    painter.Line(new(side * 0.07f, 0), new(side * 0.07f, -0.39f), Palette.White.WithAlpha(0.75f), 0.07f);
                break;
        }
    }
}
