namespace Zorvane.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal) : this(position, normal, Color.White) { }
}

/// <summary>Three vertices by number. Within a mesh a higher layer is drawn over a lower one, whatever their depths.</summary>
public readonly record struct Triangle(int A, int B, int C, int Layer = 0);

/// <summary>
/// An unchanging surface of triangles, seen only from the side of its normals. Make it once and keep it; <see cref="Meshes"/> has the usual
/// ones.
/// </summary>
public sealed class Mesh
{
    internal const int NoNeighbour = -1;

    private readonly Vertex[] vertices;
    private readonly Triangle[] triangles;
    private readonly bool[] covered;
    private readonly bool[]? joined;
    private int[]? neighbours;
    private int[]? adjoining;

    /// <summary>The corners of a triangle may come in either order, and triangles with no area are dropped.</summary>
    public Mesh(IEnumerable<Vertex> vertices, IEnumerable<Triangle> triangles)
    {
        this.vertices = [.. vertices];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in this.vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Centre, Size) = ((min + max) / 2, max - min);

        var kept = new List<Triangle>();
        var leastArea = 1e-7f * Size.LengthSquared();
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (this.vertices[triangle.A], this.vertices[triangle.B], this.vertices[triangle.C]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (face.Length() > leastArea)
                kept.Add(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) >= 0
                    ? triangle : triangle with { B = triangle.C, C = triangle.B });
        }
        this.triangles = [.. kept];
        covered = new bool[this.triangles.Length];
    }

    private Mesh(Mesh surface, bool[] covered, bool[]? joined)
    {
        _ = surface.Neighbours;
        _ = surface.Adjoining;
        (vertices, triangles, neighbours, adjoining) = (surface.vertices, surface.triangles, surface.neighbours, surface.adjoining);
        (this.covered, this.joined) = (covered, joined);
        (Centre, Size, HasCovered) = (surface.Centre, surface.Size, covered.Contains(true));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<Triangle> Triangles => triangles;

    /// <summary>The middle of the box around it.</summary>
    public Vector3 Centre { get; }

    public Vector3 Size { get; }

    /// <summary>For each triangle, whether it is left undrawn.</summary>
    internal ReadOnlySpan<bool> Covered => covered;

    internal bool HasCovered { get; }

    /// <summary>For each triangle's edges AB, BC and CA, the triangle in which the surface goes on without a crease.</summary>
    internal ReadOnlySpan<int> Neighbours => neighbours ??= FindNeighbours(smooth: true);

    /// <summary>
    /// For each edge, like <see cref="Neighbours"/>, the triangle on its other side, across a crease or a change of colour too.
    /// </summary>
    internal ReadOnlySpan<int> Adjoining => adjoining ??= FindNeighbours(smooth: false);

    /// <summary>For each edge, whether it is an open edge that another surface goes on from; it is empty if none is.</summary>
    internal ReadOnlySpan<bool> Joined => joined;

    /// <summary>Several meshes as one, whose triangles hide each other by depth.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> parts) => Combine(parts, stacked: false);

    /// <summary>Several meshes as one, each drawn over those before it: the pips on a die, the cut face of a fruit.</summary>
    public static Mesh Stack(params IEnumerable<Mesh> parts) => Combine(parts, stacked: true);

    /// <summary>
    /// The same surface with the triangles that face as the test says left undrawn: faces that something else always hides, such as
    /// the sides where blocks touch. They still decide where the outline runs, so that what is drawn looks as before. A mesh made from
    /// this one by another change draws all its triangles again.
    /// </summary>
    public Mesh Covering(Func<Vector3, bool> isCoveredFacing)
    {
        var hidden = new bool[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c, _) = triangles[i];
            var (at, on, to) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            hidden[i] = isCoveredFacing(Vector3.Normalize(Vector3.Cross(on - at, to - at)));
        }
        return new(this, hidden, joined);
    }

    /// <summary>
    /// The same surface with the open edges whose ends both pass the test taken as joined to another surface drawn after it, which
    /// goes on from there and hides what lies beyond them: where one piece of a stick meets the next. They get no softened outline.
    /// A mesh made from this one by another change softens them again.
    /// </summary>
    public Mesh Joining(Func<Vector3, bool> isJoinedAt)
    {
        var open = new bool[3 * triangles.Length];
        for (var edge = 0; edge < open.Length; edge++)
        {
            var (a, b, c, _) = triangles[edge / 3];
            ReadOnlySpan<int> corners = [a, b, c, a];
            open[edge] = Neighbours[edge] == NoNeighbour && Adjoining[edge] == NoNeighbour
                && isJoinedAt(vertices[corners[edge % 3]].Position) && isJoinedAt(vertices[corners[edge % 3 + 1]].Position);
        }
        return new(this, covered, open);
    }

    public Mesh Changed(Func<Vertex, Vertex> change) => new(vertices.Select(change), triangles);

    public Mesh Colored(Color color) => Colored(_ => color);

    public Mesh Colored(Func<Vector3, Color> colorAt) => Changed(vertex => vertex with { Color = colorAt(vertex.Position) });

    public Mesh Moved(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Mesh Turned(Vector3 axis, float degrees) => Transformed(Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    public Mesh Transformed(Matrix4x4 matrix)
    {
        var forNormals = NormalMatrix(matrix);
        return Changed(vertex => new(
            Vector3.Transform(vertex.Position, matrix),
            Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)), vertex.Color));
    }

    /// <summary>How far along the ray, given in the mesh's own units, it is first hit.</summary>
    public float? Raycast(in Ray ray)
    {
        if (!ray.PassesWithin(Size.Length() / 2, Centre))
            return null;
        float? nearest = null;
        foreach (var (a, b, c, _) in triangles)
        {
            if (ray.Meets(vertices[a].Position, vertices[b].Position, vertices[c].Position) is { } distance && !(nearest <= distance))
                nearest = distance;
        }
        return nearest;
    }

    /// <summary>Keeps normals square to the surface under an uneven scale.</summary>
    internal static Matrix4x4 NormalMatrix(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    private static Mesh Combine(IEnumerable<Mesh> parts, bool stacked)
    {
        var (vertices, triangles, layer) = (new List<Vertex>(), new List<Triangle>(), 0);
        foreach (var part in parts)
        {
            var (first, lowest) = (vertices.Count, layer);
            vertices.AddRange(part.vertices);
            foreach (var (a, b, c, own) in part.triangles)
            {
                triangles.Add(new(first + a, first + b, first + c, lowest + own));
                layer = stacked ? Math.Max(layer, lowest + own + 1) : 0;
            }
        }
        return new(vertices, triangles);
    }

    /// <param name="smooth">Whether the surface must go on in the same normal and colour, or only from the same place.</param>
    private int[] FindNeighbours(bool smooth)
    {
        // Vertices that look alike count as one, which closes the seams and poles of a grid.
        var (firsts, fineness) = (new Dictionary<Vertex, int>(), 4096 / Size.Length());
        var same = new int[vertices.Length];
        for (var i = 0; i < same.Length; i++)
        {
            var place = Vector3.Round(vertices[i].Position * fineness);
            var look = smooth ? new Vertex(place, Vector3.Round(vertices[i].Normal * 32), vertices[i].Color)
                : new Vertex(place, default, default);
            same[i] = firsts.TryAdd(look, i) ? i : firsts[look];
        }

        var (found, open) = (new int[3 * triangles.Length], new Dictionary<int, int>());
        Array.Fill(found, NoNeighbour);
        for (var edge = 0; edge < found.Length; edge++)
        {
            var (a, b, c, _) = triangles[edge / 3];
            ReadOnlySpan<int> corners = [same[a], same[b], same[c], same[a]];
            var (from, to) = (corners[edge % 3], corners[edge % 3 + 1]);
            if (open.Remove(to << 16 | from, out var twin))
                (found[edge], found[twin]) = (twin / 3, edge / 3);
            else
                open[from << 16 | to] = edge;
        }
        return found;
    }
}
