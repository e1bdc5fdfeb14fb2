/*
 * Collects the pointer's path as points of a new line and makes that line a dynamic body on
 * release. OnUpdate begins a stroke on the press and extends it, and OnLateUpdate ends it.
 * shapeController holds a stroke only while it is being drawn. allowDrawing turns false, and stays
 * so, once a stroke is released as a body or runs into the point limit.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Turns one stroke within the drawing areas into a falling body.</summary>
internal sealed class SplineDrawer : Component
{
    public const float Unchanged = -1;

    private const int maxPointsLimit = 100;
    private const int FewestPoints = 4;
    private const float Spacing = 0.5f;

    /// <summary>The share of each end segment that the collider loses.</summary>
    private const float Trim = 0.4f;

    private Vector2 lastPos;

    /// <summary>Joins the last point to the pointer, so that the ink keeps up between points.</summary>
    private Line tip = null!;

    public event Action? OnDrawnEvent;

    public required Func<Node, DrawnLine> shapeTemplate { get; init; }
    public required Collider[] drawAreaColliders { get; init; }

    /// <summary>The layers that a stroke may not cross.</summary>
    public int contactFilter { get; init; }

    public float changedMass { get; init; } = Unchanged;
    public float changedGravity { get; init; } = Unchanged;
    public bool allowDrawing { get; private set; } = true;
    public DrawnLine? shapeController { get; private set; }

    protected override void OnAttach() => tip = Node.Line(0.16f, Palette.Ink.WithAlpha(0.45f));

    protected override void OnUpdate()
    {
        tip.Points.Clear();
        // The releasing frame is let through too, so that its point can be added before
        // OnLateUpdate closes the stroke.
        if (!allowDrawing || !Pointer.Held && !Pointer.Released)
            return;
        var currentPos = Pointer.World;
        if (Pointer.Pressed)
            Begin(currentPos);
        else if (shapeController is { } stroke && IsInArea(currentPos) && !IsBlocked(stroke, currentPos))
            Extend(stroke, currentPos);
    }

    protected override void OnLateUpdate()
    {
        if (shapeController is not { } stroke || !Pointer.Released)
            return;
        // Cleared on both paths. A refused stroke leaves allowDrawing as it was, so the player can
        // try again.
        shapeController = null;
        if (stroke.Renderer.Points.Count < FewestPoints)
            Refuse(stroke);
        else
            Release(stroke);
    }

    private bool IsInArea(Vector2 point)
    {
        foreach (var area in drawAreaColliders)
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    private bool IsBlocked(DrawnLine stroke, Vector2 point)
    {
        // Tests only the new segment, from the last point to the pointer, and only once the stroke
        // has four points.
        if (stroke.Renderer.Points.Count < FewestPoints || Physics.Linecast(lastPos, point, contactFilter) is not { } hit)
            return false;
        Log.Write(hit.Node.Name);
        return true;
    }

    private void Begin(Vector2 point)
    {
        // A press outside the areas leaves shapeController null, so that gesture draws nothing
        // even if the pointer enters an area later.
        if (Pointer.IsOverInterface || !IsInArea(point))
            return;
        Node.Spawn("Stroke", default, node => shapeController = shapeTemplate(node));
    }

    /// <summary>The stroke's node stands on its first point, and the other points are measured from there.</summary>
    private void Extend(DrawnLine stroke, Vector2 point)
    {
        var count = stroke.Renderer.Points.Count;
        if (count == 0)
        {
            stroke.Node.Position = lastPos = point;
            stroke.setPoint(default);
        }
        else if (Vector2.Distance(lastPos, point) <= Spacing)
        {
            tip.SetPoints(lastPos, point);
        }
        else if (count >= maxPointsLimit)
        {
            // At 100 points the stroke stops growing, but it still falls on release, because
            // OnLateUpdate does not look at allowDrawing.
            allowDrawing = false;
        }
        else
        {
            // With the node at (1, 1), a pointer at (3, 2) is stored as (2, 1), while lastPos
            // stays in world space for the distance and the linecast.
            stroke.setPoint(point - stroke.Node.Position);
            lastPos = point;
            KrenwickAudio.instance?.PlayPop();
            KrenwickGameManager.PlayVibration(20);
        }
    }

    /// <summary>A stroke too short to fall turns red, shakes its head and fades, so that the player sees it was too short.</summary>
    private static void Refuse(DrawnLine stroke)
    {
        stroke.Renderer.Color = Palette.Coral;
        stroke.Node.Refuse();
        stroke.Node.FadeTo(0, 0.3f).OnComplete(stroke.Node.Destroy);
        // A mere tap leaves at most one point and fades without a sound.
        if (stroke.Renderer.Points.Count > 1)
            KrenwickAudio.instance?.PlayRefuse();
    }

    private void Release(DrawnLine stroke)
    {
        OnDrawnEvent?.Invoke();
        stroke.Node.Layer = Layers.Line;
        stroke.SetRigidBodyType(BodyKind.Dynamic);

        // Trims a copy, so the ink keeps its full length. A first segment from (0, 0) to (1, 0)
        // has its collider start at (0.4, 0). The four points that OnLateUpdate demands ensure
        // that both ends have a neighbour.
        Vector2[] colPoints = [.. stroke.Renderer.Points];
        (colPoints[0], colPoints[^1]) = (Vector2.Lerp(colPoints[0], colPoints[1], Trim), Vector2.Lerp(colPoints[^1], colPoints[^2], Trim));
        (stroke.Collider.Points, stroke.Body.CentreOfMass) = (colPoints, Rect.Enclosing(colPoints).Centre);
        if (changedMass != Unchanged)
            (stroke.Body.Density, stroke.Body.Mass) = (null, changedMass);
        if (changedGravity != Unchanged)
            stroke.Body.GravityScale = changedGravity;

        allowDrawing = false;
        KrenwickLevelManager.instance?.LineReleased();
    }
}
