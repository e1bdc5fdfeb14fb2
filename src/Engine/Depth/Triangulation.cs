namespace Zorvane.Engine;

internal static class Triangulation
{
    /// <summary>Fills an outline that does not cross itself, by cutting off one corner after another.</summary>
    public static List<Triangle> Of(Vector2[] outline)
    {
        var (left, triangles) = (Enumerable.Range(0, outline.Length).ToList(), new List<Triangle>());
        var sense = MathF.Sign(Geometry.SignedArea(outline));
        bool TurnsInwards(int a, int b, int c) => sense * Geometry.SignedArea([outline[a], outline[b], outline[c]]) >= 0;

        for (var (at, refused) = (0, 0); left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[Maths.Repeat(at - 1, left.Count)], left[at], left[(at + 1) % left.Count]);
            var isFree = TurnsInwards(a, b, c)
                && !left.Exists(i => i != a && i != b && i != c && TurnsInwards(a, b, i) && TurnsInwards(b, c, i) && TurnsInwards(c, a, i));

            // Only a flawed outline has no free corner; it loses any one, so that the work ends.
            if (!isFree && ++refused <= left.Count)
                continue;
            triangles.Add(new(a, b, c));
            left.RemoveAt(at);
            refused = 0;
        }
        return triangles;
    }
}
