namespace Zorvane.Engine;

/// <summary>
/// The usual meshes, white and with y as their axis. An outline is seen from above: its y is the world's z. A profile is seen
/// from the side, with x outwards, and runs from the bottom up and over the top; a point given twice makes a sharp edge.
/// </summary>
public static class Meshes
{
    /// <summary>Any surface that can be laid out in rows and columns of vertices.</summary>
    public static Mesh Grid(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var (vertices, triangles) = (new List<Vertex>(), new List<Triangle>());
        for (var i = 0; i < rows * columns; i++)
        {
            vertices.Add(vertexAt(i / columns, i % columns));
            if (i >= columns && i % columns > 0)
                triangles.AddRange(new Triangle(i, i - 1, i - columns - 1), new Triangle(i, i - columns - 1, i - columns));
        }
        return new(vertices, triangles);
    }

    /// <summary>
    /// A smooth surface given by its points, for "along" and "around" from 0 to 1. If it runs along z and counter-clockwise around it,
    /// it faces outwards. The normals are found from points a little beyond the edges, so patches of one surface meet without a crease.
    /// </summary>
    public static Mesh Patch(int rows, int columns, Func<float, float, Vector3> pointAt, Func<float, float, Color> colorAt) => Grid(rows,
        columns, (row, column) =>
    {
        const float step = 0.02f;
        var (along, around) = (row / (rows - 1f), column / (columns - 1f));
        var normal = Vector3.Cross(pointAt(along, around + step) - pointAt(along, around - step),
            pointAt(along + step, around) - pointAt(along - step, around));
        return new(pointAt(along, around), Vector3.Normalize(normal), colorAt(along, around));
    });

    public static Mesh Sphere(float radius, int segments = 20) => Lathe(Geometry.Arc(default, radius, -90, 90, segments / 2), segments);

    /// <summary>A profile turned about the y axis.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 24) => Grid(profile.Count, segments + 1, (row, column) =>
        Swept(default, Maths.Direction(360f * column / segments), profile, row, onAxis: MathF.Abs(profile[row].X) < 1e-5f));

    /// <summary>
    /// A profile led round a closed outline: a rim, a wall, a frame. Corners should be rounder than the profile reaches inwards.
    /// </summary>
    public static Mesh Sweep(Vector2[] outline, IReadOnlyList<Vector2> profile) => Grid(profile.Count, outline.Length + 1, (row, column) =>
        Swept(outline[column % outline.Length], Outward(outline, column % outline.Length), profile, row));

    /// <summary>The flat inside of an outline, which may be concave, facing up.</summary>
    public static Mesh Cap(Vector2[] outline) =>
        new(outline.Select(point => new Vertex(new(point.X, 0, point.Y), Vector3.UnitY)), Triangulation.Of(outline));

    /// <summary>A slab of this outline around y = 0, its edges rounded by the bevel.</summary>
    public static Mesh Extrusion(Vector2[] outline, float height, float bevel = 0)
    {
        var (top, steps) = (height / 2, bevel > 0 ? 3 : 1);
        var wall = Sweep(outline,
            [.. Geometry.Arc(new(-bevel, bevel - top), bevel, -90, 0, steps),
                .. Geometry.Arc(new(-bevel, top - bevel), bevel, 0, 90, steps)]);
        var lid = Cap([.. outline.Select((point, i) => point - Outward(outline, i) * bevel)]).Moved(0, top, 0);
        return Mesh.Stack(wall, lid, lid.Scaled(1, -1, 1));
    }

    /// <param name="steps">How many facets each rounded edge has; with smooth shading one is enough for a small box.</param>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 3)
    {
        var (core, perQuarter) = (size / 2 - new Vector3(radius), steps + 1);
        var shell = Grid(2 * perQuarter, 4 * perQuarter + 1, (row, column) =>
        {
            var (half, quarter) = (row / perQuarter, column / perQuarter % 4);
            var slope = Maths.Direction(90f * (half - 1) + 90f * (row % perQuarter) / steps);
            var around = Maths.Direction(90f * quarter + 90f * (column % perQuarter) / steps);
            var normal = new Vector3(around.X * slope.X, slope.Y, around.Y * slope.X);
            return new(core * new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * half - 1, quarter < 2 ? 1 : -1) + normal * radius, normal);
        });
        var lid = Grid(2, 2, (row, column) => new(new(core.X * (2 * column - 1), size.Y / 2, core.Z * (2 * row - 1)), Vector3.UnitY));
        return Mesh.Merge(shell, lid, lid.Scaled(1, -1, 1));
    }

    private static Vertex Swept(Vector2 origin, Vector2 outward, IReadOnlyList<Vector2> profile, int row, bool onAxis = false)
    {
        var point = profile[row];
        var along = (point - profile[Math.Max(row - 1, 0)]).Normalized()
            + (profile[Math.Min(row + 1, profile.Count - 1)] - point).Normalized();
        var normal = (onAxis ? along.WithY(0) : along).Normalized().Perpendicular() * -1;
        var place = origin + outward * point.X;
        return new(new(place.X, point.Y, place.Y),
            normal == default ? Vector3.UnitY : new(outward.X * normal.X, normal.Y, outward.Y * normal.X));
    }

    private static Vector2 Outward(Vector2[] outline, int i)
    {
        var (before, after) = (outline[Maths.Repeat(i - 1, outline.Length)], outline[(i + 1) % outline.Length]);
        var along = ((outline[i] - before).Normalized() + (after - outline[i]).Normalized()).Normalized();
        return along.Perpendicular() * -MathF.Sign(Geometry.SignedArea(outline));
    }
}
