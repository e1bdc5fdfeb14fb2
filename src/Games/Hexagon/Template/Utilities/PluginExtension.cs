/*
 * Small extension methods for nodes, visuals, numbers and lists. A node's position is a pair of X
 * and Y, while its depth is a separate number, Z, stored relative to the parent. The X and Y
 * setters therefore write the pair back with one part replaced, and the Z setters write only the
 * number. SetZ takes a world depth and converts it through WorldZ; SetLocalZ stores what it is
 * given.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Setters that change one coordinate and keep the rest, and a few other small operations.</summary>
internal static class PluginExtension
{
    public static void SetX(this Node transform, float x) => transform.Position = transform.Position.WithX(x);
    public static void SetY(this Node transform, float y) => transform.Position = transform.Position.WithY(y);
    /// <summary>
    /// Takes off the depth that the parents already add: under a parent at 2, whose own parent is
    /// at 3, a world depth of 10 is stored as 5.
    /// </summary>
    public static void SetZ(this Node transform, float z) => transform.Z = z - WorldZ(transform.Parent);
    /// <summary>
    /// The target's depth is dropped, and the node keeps its own Z.
    /// </summary>
    public static void SetPosition2D(this Node transform, Vector3 target) => transform.Position = target.AsVector2();

    public static void SetLocalX(this Node transform, float x) => transform.LocalPosition = transform.LocalPosition.WithX(x);
    public static void SetLocalY(this Node transform, float y) => transform.LocalPosition = transform.LocalPosition.WithY(y);
    public static void SetLocalZ(this Node transform, float z) => transform.Z = z;

    public static void MoveLocalX(this Node transform, float deltaX) => transform.MoveLocalXYZ(deltaX, 0, 0);
    public static void MoveLocalY(this Node transform, float deltaY) => transform.MoveLocalXYZ(0, deltaY, 0);
    public static void MoveLocalZ(this Node transform, float deltaZ) => transform.MoveLocalXYZ(0, 0, deltaZ);

    public static void MoveLocalXYZ(this Node transform, float deltaX, float deltaY, float deltaZ)
    {
        transform.LocalPosition += new Vector2(deltaX, deltaY);
        transform.Z += deltaZ;
    }

    public static void SetLocalScaleX(this Node transform, float x) => transform.Scale = transform.Scale.WithX(x);
    public static void SetLocalScaleY(this Node transform, float y) => transform.Scale = transform.Scale.WithY(y);
    public static void SetLocalScaleZ(this Node transform, float z) => transform.ScaleZ = z;

    /// <summary>At an angle of 0 the node's up points at the target.</summary>
    public static void LookAt2D(this Node transform, Vector2 target, float angle = 0) =>
        (transform.Rotation, transform.Tilt) = ((target - transform.Position).Angle() + angle - 90, default);

    public static void LookAt2D(this Node transform, Node target, float angle = 0) => transform.LookAt2D(target.Position, angle);

    public static void SetColorAlpha(this Visual graphic, float a) => graphic.Alpha = a;

    public static void Times(this int count, Action action)
    {
        // A count of zero or less runs nothing.
        for (var i = 0; i < count; i++)
            action();
    }

    /// <summary>
    /// The shift can go either way: 10 with a delta of 2 lands between 8 and 12.
    /// </summary>
    public static float Delta(this float number, float delta) => number + Rng.Range(-delta, delta);

    /// <param name="percent">A fraction: 0.1 is ten per cent.</param>
    public static float DeltaPercent(this float number, float percent) => number.Delta(number * percent);

    public static void Shuffle<T>(this IList<T> list) => Rng.Shuffle(list);

    /// <summary>
    /// Climbs to the root and adds up each Z on the way; the missing parent above the root ends the
    /// climb with 0.
    /// </summary>
    private static float WorldZ(Node? node) => node is null ? 0 : node.Z + WorldZ(node.Parent);
}
