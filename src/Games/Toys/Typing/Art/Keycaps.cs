/*
 * Builds keycaps from a kind and a width in keys. Of passes the foot from Outline to Moulded, with
 * a profile of pairs: an offset from the outline, negative inwards, and a height. Moulded raises
 * the wall and closes it on top.
 */
namespace Zorvane.Games.Toys.Typing;

internal enum CapKind
{
    Tapered,
    Round,
    Pillow,
    Faceted,
}

internal static class Keycaps
{
    private const float Height = 0.46f;
    private const float Gap = 0.09f;

    /// <summary>A cap that hangs down from y = 0.</summary>
    public static Mesh Of(CapKind kind, float width) => kind switch
    {
        CapKind.Tapered => Moulded(Outline(kind, width), new(0, -Height), new(-0.06f, -0.04f), new(-0.1f, 0)),
        CapKind.Round => Moulded(Outline(kind, width), new(0, -0.24f), new(0, -0.02f), new(-0.04f, 0.03f), new(-0.09f, 0)),
        CapKind.Pillow => Moulded(Outline(kind, width), new(0, -Height), new(0, -0.2f), new(-0.09f, -0.05f), new(-0.25f, 0)),
        _ => Moulded(Outline(kind, width), new(0, -0.3f), new(0, -0.12f), new(0, -0.12f), new(-0.09f, 0)),
    };

    /// <summary>The cap's foot, seen from above.</summary>
    public static Vector2[] Outline(CapKind kind, float width)
    {
        // A key of width 1 gets a cap 0.91 wide; between rows the gap is 0.135.
        var size = new Vector2(width, KeyLayout.RowPitch) - new Vector2(Gap, 1.5f * Gap);
        return kind switch
        {
            CapKind.Tapered => Rounded(size, 0.16f, 2),
            CapKind.Round => Rounded(size.WithY(1), 0.45f, 3),
            CapKind.Pillow => Rounded(size, 0.34f, 3),
            _ => Rounded(size, 0.22f, 1),
        };
    }

    /// <summary>
    /// One arc for each corner, in turn around the box. The radius may be at most half the shorter
    /// side, or the arcs' centres would cross.
    /// </summary>
    public static Vector2[] Rounded(Vector2 size, float radius, int steps) => [.. Enumerable.Range(0, 4).SelectMany(quarter => Geometry.Arc(
        (size / 2 - new Vector2(radius)) * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1), radius, 90 * quarter,
        90 * quarter + 90, steps))];

    /// <summary>The top is shaded as a shallow dish, the hollow for a fingertip.</summary>
    private static Mesh Moulded(Vector2[] outline, params Vector2[] profile)
    {
        var wall = Meshes.Sweep(outline, profile);
        // The wall's last ring, without the extra vertex that closes it. Profiles end at height 0,
        // where the lid lies.
        var lip = wall.Vertices[^(outline.Length + 1)..^1].ToArray().Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z));
        // Only the normals lean towards the middle; the surface stays flat.
        var top = Meshes.Cap([.. lip]).Changed(vertex => vertex with { Normal = Vector3.Normalize(new(0, 1, -0.45f * vertex.Position.Z)) });
        return Mesh.Stack(wall, top);
    }
}
