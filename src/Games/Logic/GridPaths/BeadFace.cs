/*
 * Paints two faces as shared pictures, each in a one-unit square, which Bead scales to the ball's
 * width and lays over it. Coordinates are thus fractions of that width, with y upward.
 */
namespace Zorvane.Games.Logic.GridPaths;

/// <summary>Faces for a ball that is one unit wide.</summary>
internal static class BeadFace
{
    public static readonly Picture Waiting = Picture.Painted(Vector2.One, painter =>
    {
        foreach (var x in new[] { -0.17f, 0.17f })
        {
            painter.Ellipse(Rect.Around(x, 0.04f, 0.24f, 0.28f), Palette.White);
            // The factor draws the pupils inward: an eye at 0.17 has its pupil at about 0.156.
            painter.Circle(new(x * 0.92f, 0.03f), 0.075f, Palette.Ink);
            painter.Circle(new(x * 0.92f - 0.025f, 0.06f), 0.024f, Palette.White);
        }
        painter.Arc(new(0, -0.13f), 0.09f, 215, 110, Palette.Ink, 0.045f);
    });

    public static readonly Picture Happy = Picture.Painted(Vector2.One, painter =>
    {
        foreach (var x in new[] { -0.18f, 0.18f })
            painter.Arc(new(x, 0.02f), 0.085f, 10, 160, Palette.Ink, 0.055f);
        painter.Polygon(Geometry.Arc(new(0, -0.1f), 0.17f, 180, 360), Palette.Ink);
        // Painted after the half disc, so that it lies on the mouth.
        painter.Ellipse(Rect.Around(0, -0.215f, 0.16f, 0.08f), Palette.Coral.Lighter(0.2f));
    });

    public static void Bead(this Painter painter, Vector2 at, float width, Color color, Picture face)
    {
        painter.Ball(at, width / 2, color);
        painter.Picture(face, at, width);
    }
}
