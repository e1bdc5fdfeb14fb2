namespace Zorvane.Engine;

/// <summary>
/// A mesh, lit and flattened to triangles for the painter. They are kept until anything that they depend on changes. Only the
/// corners of the triangles that are drawn go to the painter: those of faces turned away would be copied and shaded for nothing.
/// </summary>
internal sealed class MeshProjection
{
    private const int Unused = -1;

    private readonly TriangleBatch batch = new();
    private Sight? shown;
    private float[] depths = [];
    private bool[] visible = [];
    private long[] order = [];
    private Vector3[] places = [];
    private Vector2[] seen = [];

    /// <summary>Each corner of the mesh's number in the batch, once it is lit and added.</summary>
    private int[] slots = [];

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
            PlaceCorners(sight);
            AddTriangles(sight);
        }
        return batch;
    }

    private static void Reserve<T>(ref T[] array, int length) => array = array.Length < length ? new T[length] : array;

    /// <summary>Places every corner on the screen. Only those of the triangles that are drawn are lit and added, afterwards.</summary>
    private void PlaceCorners(in Sight sight)
    {
        var vertices = sight.Mesh.Vertices;
        var morphed = (sight.Morph ?? sight.Mesh).Vertices;
        Reserve(ref depths, vertices.Length);
        Reserve(ref places, vertices.Length);
        Reserve(ref seen, vertices.Length);
        Reserve(ref slots, vertices.Length);
        Array.Fill(slots, Unused, 0, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = places[i] = Vector3.Transform(Vector3.Lerp(vertices[i].Position, morphed[i].Position, sight.Weight), sight.Pose);
            depths[i] = sight.Camera.DepthOf(point);
            seen[i] = sight.Camera.Project(point);
        }
    }

    private void AddCorner(in Sight sight, int i)
    {
        if (slots[i] != Unused)
            return;
        var (vertex, morphed) = (sight.Mesh.Vertices[i], (sight.Morph ?? sight.Mesh).Vertices[i]);
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Lerp(vertex.Normal, morphed.Normal, sight.Weight), normals));
        var (own, tint) = (vertex.Color.Mix(morphed.Color, sight.Weight), sight.Tint);
        var color = new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A * tint.A);
        slots[i] = batch.Add(seen[i], sight.Light.Shade(color, normal, Vector3.Normalize(sight.Camera.Position - places[i]), sight.Finish));
    }

    private void AddTriangles(in Sight sight)
    {
        var triangles = sight.Mesh.Triangles;
        var neighbours = sight.Mesh.Neighbours;
        var covered = sight.Mesh.Covered;
        var (front, count) = (sight.Pose.GetDeterminant() < 0 ? 1 : -1, 0);
        Reserve(ref visible, triangles.Length);
        Reserve(ref order, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c, layer) = triangles[i];
            visible[i] = front * Vector2.Dot((seen[b] - seen[a]).Perpendicular(), seen[c] - seen[a]) > 0
                && Math.Min(depths[a], Math.Min(depths[b], depths[c])) > Camera3D.Near;

            // Layer, nearness and number in one sortable key: the bits of a positive float rise with its value.
            // A covered triangle is not drawn, but it is still there for the outline.
            if (visible[i] && !covered[i])
                order[count++] = (long)layer << 51 | (long)(int.MaxValue - BitConverter.SingleToInt32Bits(depths[a] + depths[b] + depths[c])) << 20 | (uint)i;
        }
        Array.Sort(order, 0, count);
        normals = Mesh.NormalMatrix(sight.Pose);
        foreach (var key in order.AsSpan(0, count))
        {
            var (a, b, c, _) = triangles[(int)(key & (1 << 20) - 1)];
            AddCorner(sight, a);
            AddCorner(sight, b);
            AddCorner(sight, c);
        }

        foreach (var key in order.AsSpan(0, count))
        {
            var i = (int)(key & (1 << 20) - 1);
            var (a, b, c, _) = triangles[i];
            ReadOnlySpan<int> corners = [a, b, c, a];
            batch.Join(slots[a], slots[b], slots[c]);

            // Outlines and creases are smoothed; elsewhere the neighbour goes on in the same colour.
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to, neighbour) = (corners[edge], corners[edge + 1], neighbours[3 * i + edge]);
                if (neighbour == Mesh.NoNeighbour || !visible[neighbour])
                    batch.Feather(slots[from], slots[to], (seen[to] - seen[from]).Normalized().Perpendicular() * (-front * sight.PixelSize));
            }
        }
    }

    public readonly record struct Sight(
        Mesh Mesh, Mesh? Morph, float Weight, Matrix4x4 Pose, Color Tint, Finish Finish, Camera3D Camera, Light Light, float PixelSize);
}
