namespace Zorvane.Games.Hexagon;

internal static partial class CUtils
{
    public static Vector3 CopyVector3(Vector3 vector) => vector;

    public static bool EqualVector3(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= 1e-7f;

    /// <summary>1 where M lies to the left of the line from A to B, or on it; otherwise -1.</summary>
    public static float GetSign(Vector2 A, Vector2 B, Vector2 M) => Vector2.Dot((B - A).Perpendicular(), M - A) >= 0 ? 1 : -1;

    /// <summary>Turns as a node does: about z, then x, then y, in degrees.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return pivot + Vector3.Transform(point - pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    /// <summary>The midpoint, moved to the left of the way by <paramref name="delta"/>.</summary>
    public static Vector3 GetMiddlePoint(Vector3 begin, Vector3 end, float delta = 0) =>
        (begin + end) / 2 + new Vector3((end - begin).AsVector2().Perpendicular().Normalized() * delta, 0);

    public static bool IsOutOfScreen(Vector2 pos, float margin = 0) =>
        !Rect.Sized(2 * UICamera.instance!.HalfExtent).Grown(margin).Contains(pos);

    /// <param name="delta">How far beyond the view still counts, as a fraction of it.</param>
    public static bool IsObjectSeenByCamera(Camera camera, Node gameObj, float delta = 0)
    {
        var offCentre = Vector2.Abs(gameObj.Position - camera.Position) / camera.View.Size;
        return Math.Max(offCentre.X, offCentre.Y) < 0.5f + delta;
    }
}
