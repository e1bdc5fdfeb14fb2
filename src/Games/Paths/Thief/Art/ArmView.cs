/*
 * Gathers the arm's points afresh for each drawing, then lays shadow, outline, colour and stripes
 * over them. Each layer runs the full length before the next, so no outline cuts across the colour
 * at a joint.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Draws the rope as a striped sleeve, from the shoulder to where the hand is seen.</summary>
internal sealed class ArmView(Line rope, Node hand, Node shoulder) : Visual
{
    private const float Width = 0.22f;
    private const float StripePitch = 0.42f;

    private readonly List<Vector2> points = [];

    protected override void Draw(Painter painter)
    {
        points.Clear();
        points.Add(shoulder.Position);
        // Walks the rope backwards without its two end points, which the shoulder and the hand's
        // drawn position replace.
        for (var i = rope.Points.Count - 2; i > 0; i--)
            points.Add(rope.Points[i]);
        points.Add(hand.DrawnPosition);

        Stroke(painter, new(0.04f, -0.12f), Palette.Ink.WithAlpha(0.16f), Width + 0.08f);
        Stroke(painter, default, Palette.Ink, Width + 0.1f);
        Stroke(painter, default, rope.Color, Width);
        var along = StripePitch;
        for (var i = 1; i < points.Count; i++)
        {
            var (way, length) = (points[i] - points[i - 1], Vector2.Distance(points[i], points[i - 1]));
            // The rest carries over corners to keep the spacing even: a first piece of length 1
            // has stripes at 0.42 and 0.84, and the next piece starts at 0.26. A piece of no
            // length is skipped, so nothing is divided by zero.
            for (; along < length; along += StripePitch)
            {
                using var stripe = painter.At(points[i - 1] + way * (along / length), way.Angle());
                painter.Box(Rect.Around(0, 0, 0.15f, Width + 0.02f), 0, ThiefArt.Jersey);
            }
            along -= length;
        }
    }

    private void Stroke(Painter painter, Vector2 shift, Color color, float width)
    {
        for (var i = 1; i < points.Count; i++)
            painter.Line(points[i - 1] + shift, points[i] + shift, color, width);
    }
}
