/*
 * Answers overlap tests, ray casts and shape casts by sweeping one convex shape past the active
 * scene's colliders. The public methods only build the shape, a circle or a box, and pass it to
 * the private casts. These sort out colliders by layer, trigger, bounds and body, then try the
 * pieces of each remaining one with Convex.Cast. Colliders are read as they are at the call, and
 * nothing is kept between calls.
 */
namespace Zorvane.Engine;

/// <summary>
/// Distance is how far the shape travelled, not how far Point lies from the origin: a circle of
/// radius 1 that starts 5 from a wall reports about 4. Normal points from the collider towards the
/// shape; if they touch at the start, it is the reverse of the cast's direction.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// Questions to the active scene's colliders, triggers included, as they lie at this moment. A cast that begins inside a
/// collider hits it at distance 0, so a cast with no direction is an overlap test. Among equals the nearest in z wins.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>
    /// Both the default and the upper limit of a cast's distance, so that an infinite distance
    /// still gives a finite swept area.
    /// </summary>
    private const float Far = 1000;

    public static PhysicsWorld World => Scenes.Active.Physics;

    /// <summary>
    /// Sets one bit for each layer, so layers 0 and 3 give 9, and no layers give 0, which matches
    /// nothing. Layers must lie in 0 to 31, since the shift wraps round: 32 would mean layer 0.
    /// </summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static Collider? At(Vector2 point, int mask = AllLayers) => Overlap(point, 0, mask);

    public static Collider? Overlap(Vector2 centre, float radius, int mask = AllLayers) =>
        Cast(new Convex([centre], radius), default, 0, mask)?.Collider;

    public static List<Collider> OverlapAll(Vector2 centre, float radius, int mask = AllLayers) =>
        CastAll(new Convex([centre], radius), default, 0, mask).ConvertAll(hit => hit.Collider);

    public static List<Collider> OverlapAll(Rect area, int mask = AllLayers) =>
        BoxCastAll(area, 0, default, 0, mask).ConvertAll(hit => hit.Collider);

    public static Hit? Raycast(Vector2 origin, Vector2 direction, float distance = Far, int mask = AllLayers) =>
        CircleCast(origin, 0, direction, distance, mask);

    public static Hit? Linecast(Vector2 from, Vector2 to, int mask = AllLayers) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask);

    /// <param name="hitsTriggers">Off, the cast passes through triggers, as a body would.</param>
    public static Hit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = Far, int mask = AllLayers,
        bool hitsTriggers = true) =>
        Cast(new Convex([origin], radius), direction, distance, mask, hitsTriggers: hitsTriggers);

    /// <summary>Every hit, nearest first; a radius of 0 makes it a ray.</summary>
    public static List<Hit> CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = Far, int mask = AllLayers) =>
        CastAll(new Convex([origin], radius), direction, distance, mask);

    public static List<Hit> BoxCastAll(Rect box, float degrees, Vector2 direction, float distance = Far, int mask = AllLayers)
    {
        // Half the width and half the height, turned, lead from the centre to the corners. The
        // corners are listed in order round the box, as the edges of a convex shape must be.
        var (across, up) = (new Vector2(box.Width / 2, 0).Rotated(degrees), new Vector2(0, box.Height / 2).Rotated(degrees));
        var centre = box.Centre;
        return CastAll(new Convex([centre - across - up, centre + across - up, centre + across + up, centre - across + up], 0), direction,
            distance, mask);
    }

    private static List<Hit> CastAll(Convex shape, Vector2 direction, float distance, int mask)
    {
        var hits = new List<Hit>();
        Cast(shape, direction, distance, mask, hits);
        // The sort is stable, so hits equal in distance and z stay in the order of the world's
        // colliders.
        return [.. hits.OrderBy(hit => hit.Distance).ThenBy(hit => hit.Node.Z)];
    }

    private static Hit? Cast(Convex shape, Vector2 direction, float distance, int mask, List<Hit>? all = null, bool hitsTriggers = true)
    {
        direction = direction.Normalized();
        distance = Math.Min(distance, Far);
        var start = Rect.Enclosing(shape.Corners).Grown(shape.Radius);
        // Covers the shape at its start, its end and everywhere between, so a collider whose
        // bounds lie outside cannot be hit. A circle of radius 1 that goes 5 to the right from the
        // origin sweeps x from -1 to 6.
        var swept = start.Union(start.Moved(direction.X * distance, direction.Y * distance));
        Hit? nearest = null;
        foreach (var collider in World.Colliders)
        {
            // The shift binds before the mask is applied. A collider without a body stays in; one
            // whose body is not running is skipped.
            if ((mask & 1 << collider.Node.Layer) == 0 || (!hitsTriggers && collider.IsTrigger)
                || !swept.Overlaps(collider.Bounds) || collider.Body is { IsRunning: false })
                continue;
            if (Cast(shape, direction, distance, collider) is not { } hit)
                continue;
            all?.Add(hit);
            if (nearest is not { } best || hit.Distance < best.Distance || (hit.Distance == best.Distance && hit.Node.Z < best.Node.Z))
                nearest = hit;
        }
        return nearest;
    }

    private static Hit? Cast(Convex shape, Vector2 direction, float distance, Collider collider)
    {
        Hit? nearest = null;
        for (var i = 0; i < collider.PieceCount; i++)
        {
            // Each hit shortens the reach for the pieces after it, so a later hit is never further
            // away and can replace the earlier one without a comparison.
            if (Convex.Cast(shape, direction, nearest?.Distance ?? distance, collider.Piece(i), out var point,
                out var normal) is { } travelled)
                nearest = new Hit(collider, point, normal, travelled);
        }
        return nearest;
    }
}
