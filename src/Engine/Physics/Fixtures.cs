/*
 * Keeps one collider's fixtures in the simulation in step with its node. Sync compares the present
 * state with what was last built and then does nothing, moves the static body, or removes
 * everything and builds anew from the collider's pieces. The fixtures sit on the simulated body of
 * the collider's Body or, without one, on a static body made here. Each fixture carries its
 * collider as its tag, by which Touches recognises the two sides of a contact. Remove must be
 * given the world that Sync was given.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Simulated = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zorvane.Engine;

/// <summary>
/// A solid collider's counterpart in the simulation, rebuilt whenever its shape, layer, body or place on the body changes.
/// </summary>
internal sealed class Fixtures
{
    private const float Thinnest = 0.01f;
    private const float SmallestArea = 2e-5f;

    private readonly List<Fixture> fixtures = [];
    /// <summary>
    /// The simulated body that carries the fixtures: either the one in own or that of the
    /// collider's Body. Null while nothing is built.
    /// </summary>
    private Simulated? holder;
    private Simulated? own;
    private Body? body;
    private (int Shape, int Layer) built;
    private int checkedVersion;
    /// <summary>
    /// The collider's place relative to its body at the last build. It is not updated when a small
    /// difference is let pass, so slow drift adds up until it forces a rebuild.
    /// </summary>
    private Matrix3x2 placement;

    public void Sync(Collider collider, PhysicsWorld world)
    {
        if (collider.IsTrigger)
        {
            Remove(world);
            return;
        }

        var (node, owner) = (collider.Node, collider.Body);
        var unchanged = holder is { World: not null } && owner == body && built == (collider.ShapeVersion, node.Layer);
        if (unchanged && checkedVersion == node.TransformVersion)
            return;

        var frame = owner?.Node ?? node;
        // Undoes the position and rotation of the frame but not its scale, because a simulated
        // body has none; scale therefore ends up in the corners, and a change of it means a
        // rebuild.
        var toBody = Matrix3x2.CreateTranslation(-frame.Position) * Matrix3x2.CreateRotation(-float.DegreesToRadians(frame.Rotation));
        var place = node.WorldMatrix * toBody;
        checkedVersion = node.TransformVersion;
        if (unchanged && IsNear(place, placement))
        {
            // Without a Body, moving or turning the node leaves the relative place as it was, so
            // shifting the static body is enough. With a Body, own is null and the fixtures travel
            // along with it.
            own?.Teleport(frame.Position, frame.Rotation);
            return;
        }

        // Must run before the fields are overwritten, since it needs the old holder, own and body
        // to clean up.
        Remove(world);
        own = owner is null ? world.Simulation.CreateBody(frame.Position.ToSimulation(), float.DegreesToRadians(frame.Rotation)) : null;
        (holder, body, built, placement) = (own ?? owner!.Simulated, owner, (collider.ShapeVersion, node.Layer), place);
        Build(collider, toBody);
        body?.Reweigh();
    }

    /// <summary>Whether the simulation has the two touching after its last step.</summary>
    public bool Touches(Collider other)
    {
        for (var edge = holder?.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            // The list also holds contacts of which only the bounding boxes overlap, and those of
            // other colliders on the same body, so both have to be ruled out.
            if (contact.IsTouching && (contact.FixtureA.Tag == other || contact.FixtureB.Tag == other)
                && fixtures.Contains(contact.FixtureA.Tag == other ? contact.FixtureB : contact.FixtureA))
                return true;
        }
        return false;
    }

    public void Remove(PhysicsWorld world)
    {
        if (holder is null)
            return;
        // Comes first, while the fixtures and their contacts still exist.
        holder.WakeNeighbours();
        fixtures.ForEach(holder.Remove);
        fixtures.Clear();
        if (own?.World == world.Simulation)
            world.Simulation.Remove(own);
        body?.Reweigh();
        (holder, own, body) = (null, null, null);
    }

    private static bool IsNear(in Matrix3x2 a, in Matrix3x2 b)
    {
        var difference = a - b;
        var size = MathF.Abs(b.M11) + MathF.Abs(b.M12) + MathF.Abs(b.M21) + MathF.Abs(b.M22);
        var turn = MathF.Abs(difference.M11) + MathF.Abs(difference.M12) + MathF.Abs(difference.M21) + MathF.Abs(difference.M22);
        // Rotation and scale are judged relative to size, the offset in plain units. At scale 1
        // the limit is 0.002: a turn of 0.05 degrees differs by about 0.0017 and passes, one of
        // 0.1 degrees by about 0.0035 and does not.
        return turn <= size * 1e-3f && difference.Translation.Length() < 1e-3f;
    }

    private void Build(Collider collider, Matrix3x2 toBody)
    {
        Vector2? lastEnd = null;
        for (var i = 0; i < collider.PieceCount; i++)
        {
            var piece = collider.Piece(i);
            var corners = Array.ConvertAll(piece.Corners.ToArray(), corner => Vector2.Transform(corner, toBody));
            if (corners.Length > 2)
            {
                AddPolygon(collider, corners);
                continue;
            }

            var radius = Math.Max(piece.Radius, Thinnest);
            // Linked segments share an end, so the circle there is added only once: A to B and B
            // to C give circles at A, B and C.
            foreach (var end in corners.Where(end => end != lastEnd))
                Add(collider, new CircleShape(radius, 1) { Position = end.ToSimulation() });
            lastEnd = corners[^1];
            if (corners is [var from, var to])
            {
                // The simulation puts a skin on polygons; without allowing for it the links would stand proud of their round joints.
                var side = (to - from).Normalized().Perpendicular()
                    * Math.Max(radius - nkast.Aether.Physics2D.Settings.PolygonRadius, Thinnest / 2);
                // A link of the least thickness, 0.01, falls below the smallest area when shorter
                // than 0.002 and is left out; the circles at its ends remain.
                AddPolygon(collider, [from - side, to - side, to + side, from + side]);
            }
        }
    }

    private void AddPolygon(Collider collider, Vector2[] corners)
    {
        if (MathF.Abs(Geometry.SignedArea(corners)) < SmallestArea)
            return;
        // Drops corners that almost coincide with the next, as in the pieces of a band that narrow
        // to a point. That can shrink the shape, so its area is checked again.
        var distinct = corners.Where((corner, i) => Vector2.Distance(corner, corners[(i + 1) % corners.Length]) > 1e-3f).ToArray();
        if (distinct.Length >= 3 && MathF.Abs(Geometry.SignedArea(distinct)) >= SmallestArea)
            Add(collider, new PolygonShape(new Vertices(distinct.Select(corner => corner.ToSimulation())), 1));
    }

    private void Add(Collider collider, nkast.Aether.Physics2D.Collision.Shapes.Shape shape)
    {
        var fixture = new Fixture(shape) { Tag = collider, Friction = collider.Friction, Restitution = collider.Bounce };
        holder!.Add(fixture);
        fixtures.Add(fixture);
    }
}
