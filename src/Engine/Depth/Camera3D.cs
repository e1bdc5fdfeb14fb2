namespace Zorvane.Engine;

/// <summary>A view in perspective, with the target in its middle. X points right, y up, and z away from the viewer.</summary>
public readonly record struct Camera3D
{
    /// <summary>What is nearer than this is not drawn.</summary>
    internal const float Near = 0.01f;

    private readonly Vector3 right, up, forward;
    private readonly float focalLength;

    /// <param name="zoom">How many of the view's units one world unit covers at the target. The nearer the camera, the stronger the
    /// perspective.</param>
    public Camera3D(Vector3 position, Vector3 target, float zoom)
    {
        (Position, Target, Zoom) = (position, target, zoom);
        forward = Vector3.Normalize(target - position);
        right = forward is { X: 0, Z: 0 } ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        up = Vector3.Cross(forward, right);
        focalLength = zoom * Vector3.Distance(position, target);
    }

    public Vector3 Position { get; }
    public Vector3 Target { get; }
    public float Zoom { get; }

    /// <summary>The unit vectors of the view: right and up on the screen, and forward into it.</summary>
    internal Vector3 Right => right;

    internal Vector3 Up => up;
    /// <summary>Where the camera looks.</summary>
    public Vector3 Forward => forward;

    /// <summary>Looks down at the target by the pitch, 90 being from straight above; the yaw turns the gaze from +z towards +x.</summary>
    public static Camera3D Orbit(Vector3 target, float distance, float pitch, float yaw, float zoom)
    {
        var (slope, heading) = (Maths.Direction(pitch), Maths.Direction(yaw));
        return new(target - distance * new Vector3(heading.Y * slope.X, -slope.Y, heading.X * slope.X), target, zoom);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, forward);

    /// <summary>
    /// How many of the view's units one world unit covers at the depth of this point, as <see cref="Zoom"/> does at the target.
    /// </summary>
    public float ZoomAt(Vector3 point) => focalLength / Math.Max(DepthOf(point), Near);

    public Vector2 Project(Vector3 point) =>
        Homogeneous(point - Position) is var seen ? new Vector2(seen.X, seen.Y) / Math.Max(seen.Z, Near) : default;

    /// <summary>The point at this depth that is seen at a place in the view.</summary>
    public Vector3 Unproject(Vector2 place, float depth) => Position + (forward + (right * place.X + up * place.Y) / focalLength) * depth;

    /// <summary>
    /// An upright box in the view that lies within a level area seen from above, given by its x and z at this height, or none: the
    /// box spans from the inner of each pair of its corners to the inner of the other.
    /// </summary>
    public Rect? BoxWithin(Rect area, float height)
    {
        var (nearLeft, nearRight) = (Project(new(area.Left, height, area.Bottom)), Project(new(area.Right, height, area.Bottom)));
        var (farLeft, farRight) = (Project(new(area.Left, height, area.Top)), Project(new(area.Right, height, area.Top)));
        var inside = new Rect(
            new(Math.Max(nearLeft.X, farLeft.X), Math.Max(nearLeft.Y, nearRight.Y)),
            new(Math.Min(nearRight.X, farRight.X), Math.Min(farLeft.Y, farRight.Y)));
        return inside.Width > 0 && inside.Height > 0 ? inside : null;
    }

    public Ray RayThrough(Vector2 place) => new(Position, Vector3.Normalize(Unproject(place, 1) - Position));

    /// <summary>An offset as the camera sees it, before the division by depth.</summary>
    internal Vector3 Homogeneous(Vector3 offset) =>
        new(Vector3.Dot(offset, right) * focalLength, Vector3.Dot(offset, up) * focalLength, Vector3.Dot(offset, forward));
}
