namespace Zorvane.Engine;

/// <summary>A half-line in space. Distances along it are multiples of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where its line passes through a level plane.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);

    public Ray Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>How far away it meets the triangle, from either side.</summary>
    public float? Meets(Vector3 a, Vector3 b, Vector3 c)
    {
        // A ray through an edge must not slip between the two triangles that share it.
        const float overlap = 1e-4f;
        var (ab, ac, fromA) = (b - a, c - a, Origin - a);
        var (p, q) = (Vector3.Cross(Direction, ac), Vector3.Cross(fromA, ab));
        var scale = 1 / Vector3.Dot(ab, p);
        var (u, v, distance) = (Vector3.Dot(fromA, p) * scale, Vector3.Dot(Direction, q) * scale, Vector3.Dot(ac, q) * scale);
        return u >= -overlap && v >= -overlap && u + v <= 1 + overlap && distance >= 0 ? distance : null;
    }

    public bool PassesWithin(float radius, Vector3 point) =>
        Vector3.Cross(point - Origin, Direction).LengthSquared() <= radius * radius * Direction.LengthSquared();
}
