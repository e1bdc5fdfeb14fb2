namespace Zorvane.Engine;

/// <summary>A mesh, lit and flattened to triangles for the painter. They are kept until anything that they depend on changes.</summary>
internal sealed class MeshProjection
{
    private readonly TriangleBatch batch = new();
    private Sight? shown;
    private float[] depths = [];
    private bool[] visible = [];
    private long[] order = [];
    private int[] rank = [];
    private Vector3[] places = [];
    private Vector2[] seen = [];

    /// <summary>For each vertex, how far its own normal turns towards the camera, as a cosine; kept only for a surface that asks.</summary>
    private float[] facing = [];

    /// <summary>
    /// Each vertex's corner in the batch, or <see cref="Unused"/>: the vertices of triangles that are not drawn are left out.
    /// </summary>
    private int[] corner = [];

    private const int Unused = -1;
    private Matrix4x4 normals;

    public void Draw(Painter painter, in Sight sight) => painter.Triangles(Project(sight));

    /// <summary>The triangles as the sight shows them, worked out anew only if it changed.</summary>
    public TriangleBatch Project(in Sight sight)
    {
        if (shown != sight)
        {
            shown = sight;
            batch.Clear();

            // A model whose covered faces come to light is given the whole mesh: room for that is made at once, not during play.
            if (sight.Mesh.HasCovered)
                batch.Reserve(sight.Mesh.Vertices.Length + sight.Mesh.Triangles.Length, 4 * sight.Mesh.Triangles.Length);
            AddCorners(sight);
            AddTriangles(sight);
        }
        return batch;
    }

    private static void Reserve<T>(ref T[] array, int length) => array = array.Length < length ? new T[length] : array;

    /// <summary>Places every vertex. Only those of the triangles that are drawn are lit and given to the batch, afterwards.</summary>
    private void AddCorners(in Sight sight)
    {
        var vertices = sight.Mesh.Vertices;
        var morphed = (sight.Morph ?? sight.Mesh).Vertices;
        Reserve(ref depths, vertices.Length);
        Reserve(ref places, vertices.Length);
        Reserve(ref seen, vertices.Length);
        Reserve(ref corner, vertices.Length);
        Array.Fill(corner, Unused, 0, vertices.Length);
        normals = Mesh.NormalMatrix(sight.Pose);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = places[i] = Vector3.Transform(Vector3.Lerp(vertices[i].Position, morphed[i].Position, sight.Weight), sight.Pose);
            depths[i] = sight.Camera.DepthOf(point);
            seen[i] = sight.Camera.Project(point);
        }
        if (!sight.FacesBySurface)
            return;
        Reserve(ref facing, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var normal = Vector3.TransformNormal(Vector3.Lerp(vertices[i].Normal, morphed[i].Normal, sight.Weight), normals);
            facing[i] = Vector3.Dot(Vector3.Normalize(normal), Vector3.Normalize(sight.Camera.Position - places[i]));
        }
    }

    private void LightCorner(in Sight sight, int i)
    {
        if (corner[i] != Unused)
            return;
        var (vertex, morphed) = (sight.Mesh.Vertices[i], (sight.Morph ?? sight.Mesh).Vertices[i]);
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Lerp(vertex.Normal, morphed.Normal, sight.Weight), normals));
        var (own, tint) = (vertex.Color.Mix(morphed.Color, sight.Weight), sight.Tint);
        var color = new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A * tint.A);
        corner[i] = batch.Add(seen[i],
            sight.Light.Shade(color, normal, Vector3.Normalize(sight.Camera.Position - places[i]), sight.Finish));
    }

    private void AddTriangles(in Sight sight)
    {
        var triangles = sight.Mesh.Triangles;
        var neighbours = sight.Mesh.Neighbours;
        var adjoining = sight.Mesh.Adjoining;
        var covered = sight.Mesh.Covered;
        var joined = sight.Mesh.Joined;
        var (front, count) = (sight.Pose.GetDeterminant() < 0 ? 1 : -1, 0);
        Reserve(ref visible, triangles.Length);
        Reserve(ref order, triangles.Length);
        Reserve(ref rank, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c, layer) = triangles[i];
            visible[i] = front * Vector2.Dot((seen[b] - seen[a]).Perpendicular(), seen[c] - seen[a]) > 0
                && (!sight.FacesBySurface || facing[a] + facing[b] + facing[c] > 0)
                && Math.Min(depths[a], Math.Min(depths[b], depths[c])) > Camera3D.Near;

            // Layer, nearness and number in one sortable key: the bits of a positive float rise with its value.
            // A covered triangle is not drawn, but it is still there for the outline.
            if (visible[i] && !covered[i])
                order[count++] = (long)layer << 51
                    | (long)(int.MaxValue - BitConverter.SingleToInt32Bits(depths[a] + depths[b] + depths[c])) << 20 | (uint)i;
        }
        Array.Sort(order, 0, count);
        for (var i = 0; i < count; i++)
        {
            var triangle = (int)(order[i] & (1 << 20) - 1);
            rank[triangle] = i;
            var (a, b, c, _) = triangles[triangle];
            LightCorner(sight, a);
            LightCorner(sight, b);
            LightCorner(sight, c);
        }

        foreach (var key in order.AsSpan(0, count))
        {
            var i = (int)(key & (1 << 20) - 1);
            var (a, b, c, _) = triangles[i];
            ReadOnlySpan<int> corners = [a, b, c, a];
            batch.Join(corner[a], corner[b], corner[c]);

            // Outlines, creases and changes of colour are smoothed; elsewhere the neighbour goes on in the same colour. Where a
            // triangle drawn later lies beyond the edge, or another surface goes on from it, that covers the softened strip.
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to, neighbour, beyond) = (corners[edge], corners[edge + 1], neighbours[3 * i + edge], adjoining[3 * i + edge]);
                var isHidden = beyond != Mesh.NoNeighbour ? visible[beyond] && !covered[beyond] && rank[beyond] > rank[i]
                    : !joined.IsEmpty && joined[3 * i + edge];
                if ((neighbour == Mesh.NoNeighbour || !visible[neighbour]) && !isHidden)
                    batch.Feather(corner[from], corner[to],
                        (seen[to] - seen[from]).Normalized().Perpendicular() * (-front * sight.PixelSize));
            }
        }
    }

    /// <param name="FacesBySurface">
    /// Whether a triangle must also face the camera by the normals at its corners, as well as by their order on the screen.
    /// </param>
    public readonly record struct Sight(Mesh Mesh, Mesh? Morph, float Weight, Matrix4x4 Pose, Color Tint, Finish Finish, Camera3D Camera,
        Light Light, float PixelSize, bool FacesBySurface = false);
}
