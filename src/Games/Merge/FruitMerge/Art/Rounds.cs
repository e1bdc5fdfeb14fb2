/*
 * Gives the painter the shared building blocks for round things. Globe paints the ball and runs a
 * caller's pattern inside a clip, so patterns such as Dots and Wedges may overrun the edge. Face
 * adds a mouth to what Eyes paints, and both choose their shapes by Mood. Scatter yields points
 * from the inside outwards, an order that the leaves in Places depend on.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal enum Mood
{
    Smiling,
    Laughing,
    Winking,
    Content,
    Amazed,
}

/// <summary>What all the looks have in common: a lit ball of radius 100, and a face.</summary>
internal static class Rounds
{
    private const float Radius = FruitData.Radius;

    private static readonly Shape Grin = Shape.Parse("M-19 -14H19Q18 -42 0 -42Q-18 -42 -19 -14Z");

    /// <summary>A ball of one colour with a pattern on it, under the light.</summary>
    public static void Globe(this Painter painter, Color color, Action<Painter> pattern)
    {
        // The lit spot sits up and to the left, and the shadow and highlights below are placed to
        // agree with it.
        painter.Circle(default, Radius, Brush.Radial(new(-30, 40), 150, color.Lighter(0.3f), color).Through(color));
        using (painter.Clip(FruitData.Disc))
        {
            pattern(painter);
            // Taking a larger circle, shifted up and left, out of the disc leaves a crescent of
            // shadow at the lower right. It is about 17 wide at its thickest: 100 - (104 - 20.8).
            painter.Fill(FruitData.Disc.Minus(Shape.Circle(new(-12, 17), Radius + 4)), Palette.Ink.WithAlpha(0.16f));
        }
        // Painted after the clip has ended, because the stroke reaches slightly past the disc and
        // would be cut.
        painter.Circle(default, Radius - 2, color.Shade(0.5f), stroke: 5);
        painter.Arc(default, 80, 118, 30, Palette.White.WithAlpha(0.65f), 10);
        painter.Circle(Maths.Direction(161) * 80, 5, Palette.White.WithAlpha(0.65f));
    }

    public static void Face(this Painter painter, Mood mood)
    {
        painter.Eyes(mood, new(33, 6));
        switch (mood)
        {
            case Mood.Laughing or Mood.Winking:
                painter.Fill(Grin, Palette.Ink);
                // The tongue is a circle larger than the space for it, so the mouth's own shape
                // clips it.
                using (painter.Clip(Grin))
                    painter.Circle(new(0, -44), 15, Palette.Coral.Lighter(0.2f));
                break;
            case Mood.Amazed:
                painter.Ellipse(Rect.Around(0, -26, 20, 25), Palette.Ink);
                break;
            // Smiling and Content share this mouth and differ in the eyes.
            default:
                painter.Arc(new(0, -10), 17, 205, 130, Palette.Ink, 6.5f);
                break;
        }
    }

    /// <summary>Eyes and cheeks; the place is that of the right eye.</summary>
    public static void Eyes(this Painter painter, Mood mood, Vector2 place)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var eye = place.WithX(side * place.X);
            painter.Ellipse(Rect.Around(eye + new Vector2(side * 21, -25), new(27, 17)), Palette.Pink.Lighter(0.15f).WithAlpha(0.65f));
            // Content closes both eyes and Winking the right one. The cheek is already painted by
            // then, so the early continue skips just the open eye.
            if (mood == Mood.Content || (mood == Mood.Winking && side > 0))
            {
                painter.Arc(eye - new Vector2(0, 5), 12, 20, 140, Palette.Ink, 6.5f);
                continue;
            }
            painter.Ellipse(Rect.Around(eye, new(31, 35)), Palette.White);
            painter.Ellipse(Rect.Around(eye - new Vector2(side, 1), new(22, 27)), Palette.Ink);
            // The glint is not mirrored with the side, as one light falls on both eyes.
            painter.Circle(eye + new Vector2(-4, 5), 4.5f, Palette.White);
        }
    }

    /// <summary>Paints something so many times round the middle, each time with its x axis pointing outwards.</summary>
    public static void Around(this Painter painter, int count, float distance, Action<int> paint, float firstDegrees = 90)
    {
        for (var i = 0; i < count; i++)
        {
            // The first item stands at the top by default; four of them come at 90, 180, 270 and
            // 360 degrees. A count of 0 paints nothing.
            var angle = firstDegrees + 360f * i / count;
            using var place = painter.At(Maths.Direction(angle) * distance, angle);
            paint(i);
        }
    }

    /// <summary>Points spread evenly over a ring, as the seeds of a sunflower are.</summary>
    public static IEnumerable<Vector2> Scatter(int count, float from = 0, float to = Radius) =>
        Enumerable.Range(0, count)
            .Select(i => Maths.Direction(i * 137.508f) * MathF.Sqrt(float.Lerp(from * from, to * to, (i + 0.5f) / count)));

    public static void Dots(this Painter painter, int count, float size, Color color, float from = 0, float to = Radius)
    {
        // The limits apply to the centres, so a dot can reach its own size beyond them. Scatter's
        // square root keeps the density even: four points from 0 to 100 lie at about 35, 61, 79
        // and 94.
        foreach (var at in Scatter(count, from, to))
            painter.Circle(at, size, color);
    }

    public static void Wedges(this Painter painter, IReadOnlyList<Color> colors, Vector2 pole = default)
    {
        var sweep = 360f / colors.Count;
        // The outer points lie 250 from the pole. No point of the ball is more than 200 from a
        // pole inside it, so the wedges cover the ball even when the pole is off centre.
        foreach (var (i, color) in colors.Index())
            painter.Polygon([pole, .. Geometry.Arc(pole, 2.5f * Radius, i * sweep, (i + 1) * sweep, 4)], color);
    }
}
