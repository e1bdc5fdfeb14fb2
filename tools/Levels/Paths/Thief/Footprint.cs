/*
 * Tells whether two shapes on the board come too close, for placing things in a level. One point
 * makes a disc, several a thick line, and a line that ends where it began also counts as a filled
 * outline. Nears tries the cheap boxes first, then the edges, then whether one shape lies inside
 * the other.
 */
using Zorvane.Games.Paths.Thief;

namespace Zorvane.Levels.Thief;

/// <summary>The room that something takes: everything within a radius of a point, a line or an outline.</summary>
internal sealed record Footprint(float Radius, params Vector2[] Points)
{
    public Rect Bounds { get; } = Rect.Enclosing(Points).Grown(Radius);

    /// <summary>
    /// The first corner is repeated at the end because Encloses only treats a closed line as an
    /// outline.
    /// </summary>
    public static Footprint Of(Block block) => new(0, [.. block.Corners.Append(block.Corners[0]).Select(corner => corner + block.At)]);

    /// <summary>Whether the two come within the margin of each other.</summary>
    public bool Nears(Footprint other, float margin)
    {
        if (!Bounds.Grown(margin).Overlaps(other.Bounds))
            return false;
        // Bounds already include each radius, but the points don't, so both radii are added here.
        var reach = Radius + other.Radius + margin;
        for (var i = 0; i < Math.Max(1, Points.Length - 1); i++)
        {
            var (a, b) = Segment(i);
            for (var j = 0; j < Math.Max(1, other.Points.Length - 1); j++)
            {
                var (c, d) = other.Segment(j);
                // The crossing test is needed because two long segments can cross while all four
                // ends are far apart.
                if (Geometry.DistanceToSegment(a, c, d) < reach || Geometry.DistanceToSegment(b, c, d) < reach
                    || Geometry.DistanceToSegment(c, a, b) < reach || Geometry.DistanceToSegment(d, a, b) < reach
                    || Geometry.Crossing(a, b, c, d) is not null)
                    return true;
            }
        }
        return Encloses(other) || other.Encloses(this);
    }

    /// <summary>
    /// One point is enough, since Nears has already returned for outlines that meet.
    /// </summary>
    private bool Encloses(Footprint other) =>
        Points is [var first, _, _, .., var last] && first == last && Geometry.Contains(Points, other.Points[0]);

    /// <summary>
    /// A single point gives a segment of no length, which is why the loops in Nears run at least
    /// once.
    /// </summary>
    private (Vector2, Vector2) Segment(int index) => (Points[index], Points[Math.Min(index + 1, Points.Length - 1)]);
}
