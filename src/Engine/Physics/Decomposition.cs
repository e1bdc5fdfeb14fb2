/*
 * Turns an outline, wound either way and possibly crossing itself, into counterclockwise convex
 * pieces of at most eight corners. Convex quads pass straight through; other outlines lose
 * repeated corners and, if no edges cross, are cut up by Ears. Those that do cross themselves go
 * to Bands, as do those on which Ears gets stuck. Nothing is kept between calls, and the caller's
 * array stays as it was.
 */
namespace Zorvane.Engine;

/// <summary>Cuts any outline into convex polygons.</summary>
internal static class Decomposition
{
    private const int MostCorners = 8;

    public static IEnumerable<Vector2[]> Of(Vector2[] outline)
    {
        // A moving line hands in new quads in every frame, and they need no cutting.
        if (outline is [var a, var b, var c, var d] && Turn(a, b, c) is not 0 and var turn
            && (Turn(b, c, d), Turn(c, d, a), Turn(d, a, b)) == (turn, turn, turn))
            return [turn > 0 ? [a, b, c, d] : [d, c, b, a]];

        // Drops a corner equal to its successor, the last being compared with the first, so a
        // closing corner that repeats the start goes too.
        var corners = outline.Where((corner, i) => corner != outline[(i + 1) % outline.Length]).ToList();
        if (corners.Count < 3)
            return [];
        if (CrossingHeights(corners).Any())
            return Bands(corners);
        if (Geometry.SignedArea([.. corners]) < 0)
            corners.Reverse();
        // Ears uses up the list it is given, so it gets a copy and this one stays whole for Bands.
        return Ears([.. corners]) ?? Bands(corners);
    }

    private static int Turn(Vector2 a, Vector2 b, Vector2 c) => Math.Sign(Vector2.Cross(b - a, c - b));

    /// <summary>Cuts off one ear after another, each grown by as many further corners as keep it convex and empty.</summary>
    private static List<Vector2[]>? Ears(List<Vector2> corners)
    {
        var pieces = new List<Vector2[]>();
        while (corners.Count >= 3)
        {
            var best = Enumerable.Range(0, corners.Count).Select(start => EarAt(corners, start)).MaxBy(ear => ear.Length)!;
            // With no ear left, a remainder of almost no area may be dropped; a larger one makes
            // the result null.
            if (best.Length < 3)
                return MathF.Abs(Geometry.SignedArea([.. corners])) < 1e-6f ? pieces : null;
            pieces.Add(best);
            // The first and last corner stay as the ends of the cut. A convex outline of 12
            // corners gives a piece of 8, keeps 6, and ends with a piece of those 6.
            corners.RemoveAll(best[1..^1].Contains);
        }
        return pieces;
    }

    private static Vector2[] EarAt(List<Vector2> corners, int start)
    {
        Vector2[] ear = [corners[start], corners[(start + 1) % corners.Count]];
        while (ear.Length < Math.Min(MostCorners, corners.Count))
        {
            Vector2[] grown = [.. ear, corners[(start + ear.Length) % corners.Count]];
            // Growth stops where the piece would turn inwards or take in another corner of the
            // outline. A result of two corners means no ear starts here.
            if (!grown.All(corner => Covers(grown, corner)) || corners.Any(corner => !grown.Contains(corner) && Covers(grown, corner)))
                break;
            ear = grown;
        }
        return ear;
    }

    private static bool Covers(Vector2[] convex, Vector2 point) =>
        convex.Select((corner, i) => Vector2.Cross(convex[(i + 1) % convex.Length] - corner, point - corner)).All(side => side >= -1e-7f);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> corners) =>
        corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Count]));

    private static IEnumerable<float> CrossingHeights(List<Vector2> corners)
    {
        var edges = Edges(corners).ToArray();
        for (var i = 0; i < edges.Length; i++)
        {
            // Neighbouring edges share a corner, which is no crossing, so the search begins two
            // edges on and, for edge 0, leaves out the last.
            for (var j = i + 2; j < edges.Length - (i == 0 ? 1 : 0); j++)
            {
                if (Geometry.Crossing(edges[i].From, edges[i].To, edges[j].From, edges[j].To) is { } crossing)
                    yield return crossing.Y;
            }
        }
    }

    /// <summary>For outlines that cross themselves: level bands in which no edges cross, solid wherever the outline winds round.</summary>
    private static IEnumerable<Vector2[]> Bands(List<Vector2> corners)
    {
        var heights = corners.Select(corner => corner.Y).Concat(CrossingHeights(corners)).Distinct().Order().ToArray();
        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
        {
            var middle = (low + high) / 2;
            static Vector2 At((Vector2 From, Vector2 To) edge, float y) =>
                Vector2.Lerp(edge.From, edge.To, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));
            var (winding, left) = (0, default((Vector2, Vector2)));
            // Only edges that pass through the middle count, which excludes level ones, so At
            // cannot divide by zero.
            foreach (var edge in Edges(corners).Where(edge => edge.From.Y < middle != edge.To.Y < middle)
                .OrderBy(edge => At(edge, middle).X))
            {
                left = winding == 0 ? edge : left;
                winding += edge.To.Y > edge.From.Y ? 1 : -1;
                // Back at zero, the solid stretch that began at the left edge ends. The bow tie
                // (0,0), (2,2), (2,0), (0,2) crosses at height 1 and gives two pieces in each of
                // its two bands.
                if (winding == 0)
                    yield return [At(left, low), At(edge, low), At(edge, high), At(left, high)];
            }
        }
    }
}
