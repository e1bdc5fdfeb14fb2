namespace Zorvane.Games.Paths.Thief;

/// <summary>
/// The thief's arm. Its points run from the hand to the anchor; those between are bends, the newest first. A bend is added
/// where an obstacle comes between the hand and the newest one, and removed when the hand swings back past it.
/// </summary>
internal sealed class RopeWrapController : Component
{
    private const float minDistance = 0.1f;
    private const int MostBendsInAStep = 4;

    /// <summary>The way to the bend behind the newest counts as clear if this much of it is.</summary>
    private const float ClearShare = 0.95f;

    private static readonly int WrapMask = Physics.Mask(Layers.RopeWrapLayer);

    /// <summary>For each bend, oldest first, the side to which the hand swung.</summary>
    private readonly List<bool> pivotSwingList = [];

    private bool isRopeAnchored, isRopeShot;
    private float currentAngle, pushOutIncrement;
    private Color originalColor;

    public required Node player { get; init; }
    public required Line ropeLineRenderer { get; init; }
    public Color shiftColor { get; init; }

    /// <summary>Holds the rope as it is.</summary>
    public bool isStart { get; set; }

    public int pivotsAdded => pivotSwingList.Count;

    private List<Vector2> Points => ropeLineRenderer.Points;

    public bool IsRopeAnchored() => isRopeAnchored;

    public Vector2 GetClosestPivot() => Points[1];

    public void ChangeRendererColor() => ropeLineRenderer.Color = shiftColor;

    public void ChangeBackRendererColor() => ropeLineRenderer.Color = originalColor;

    public void RopeIsJustShot()
    {
        ropeLineRenderer.SetPoints(player.Position, Node.Position);
        isRopeShot = true;
    }

    public void RopeIsAnchored(Vector2 point)
    {
        isRopeAnchored = Physics.OverlapAll(point, 0).TrueForAll(collider => collider.Node == Node || !collider.Contains(point));
        if (!isRopeAnchored)
            Log.Write("The rope's anchor is inside a collider and must be pushed out.");
    }

    public void RopeIsReleased()
    {
        isRopeAnchored = isRopeShot = false;
        Points.Clear();
        pivotSwingList.Clear();
    }

    public void DeleteLastLineRenderBendPoint()
    {
        pivotSwingList.RemoveAt(pivotSwingList.Count - 1);
        Points.RemoveAt(1);
        Log.Write("DeletPoints");
    }

    /// <summary>Takes back the newest bend; with none there is nothing to take.</summary>
    public void ClearClosestPivotAndSwingFromList()
    {
        if (pivotsAdded > 0)
            DeleteLastLineRenderBendPoint();
    }

    protected override void OnCreate()
    {
        (originalColor, pushOutIncrement) = (ropeLineRenderer.Color, ropeLineRenderer.Width / 10);
        Node.Get<Body>()?.IsFast = true;
    }

    protected override void OnPhysicsStep()
    {
        if (isStart || !(isRopeAnchored || isRopeShot))
            return;
        var hand = player.Position;
        if (isRopeAnchored && Physics.Linecast(hand, Points[1], WrapMask) is { } hit)
            Wrap(hand, hit);
        else if (isRopeAnchored && HasSwungBack(hand))
            DeleteLastLineRenderBendPoint();
        (Points[0], Points[^1]) = (hand, Node.Position);
    }

    private static IEnumerable<(Vector2 Point, Collider Obstacle)> CornersOf(Collider obstacle) =>
        obstacle.Node.Require<PolygonCollider>().Outlines.SelectMany(outline => outline)
            .Select(corner => (obstacle.Node.ToWorld(corner), obstacle));

    /// <summary>
    /// Bends the rope in a step whose way from the hand to the newest bend is blocked. The plain rule takes the corner of the
    /// hit obstacle that is nearest to the hit, one a step; it holds while the hand moves less than a side of an obstacle in a
    /// step. A quick hand can pass several corners in one step, of one obstacle or of several, and the corner nearest to the
    /// hit is then not the one the rope lies on, so that the rope would cut through a block. So the corners inside the
    /// triangle that the free end of the rope swept (the newest bend, the hand before and the hand now) come first, the one
    /// that the turning rope met first each time, up to four a step; the plain rule is left for a step in which they are none.
    /// </summary>
    private void Wrap(Vector2 hand, Hit hit)
    {
        var bends = pivotsAdded;
        while (pivotsAdded - bends < MostBendsInAStep && FirstSweptCorner(Points[0], hand) is { } swept)
            AddBend(hand, swept.Point, swept.Obstacle);

        var nearest = CornersOf(hit.Collider).MinBy(corner => Vector2.DistanceSquared(corner.Point, hit.Point)).Point;
        if (bends == pivotsAdded && Vector2.Distance(Points[1], nearest) > minDistance)
            AddBend(hand, nearest, hit.Collider);
    }

    /// <summary>The corner that the free end of the rope met first as the hand went from one point to the other.</summary>
    private (Vector2 Point, Collider Obstacle)? FirstSweptCorner(Vector2 from, Vector2 to)
    {
        var pivot = Points[1];
        Vector2[] swept = [pivot, from, to];
        var met = Physics.OverlapAll(Rect.Enclosing(swept), WrapMask).SelectMany(CornersOf)
            .Where(corner => Geometry.Contains(swept, corner.Point) && Vector2.Distance(pivot, corner.Point) > minDistance).ToList();
        return met is [] ? null : met.MinBy(corner => MathF.Abs(Maths.DeltaAngle((from - pivot).Angle(), (corner.Point - pivot).Angle())));
    }

    private void AddBend(Vector2 hand, Vector2 corner, Collider obstacle)
    {
        pivotSwingList.Add(Vector2.Cross(Points[1] - corner, hand - corner) > 0);
        var centre = obstacle.Body?.WorldCentreOfMass ?? obstacle.Node.Position;
        Points.Insert(1, corner + (corner - centre).Limited(5 * pushOutIncrement));
    }

    private bool HasSwungBack(Vector2 hand)
    {
        if (pivotsAdded == 0 || Physics.Linecast(hand, Vector2.Lerp(hand, Points[2], ClearShare), WrapMask) is not null)
            return false;
        var (bend, before, oldAngle) = (Points[1], Points[2], currentAngle);
        currentAngle = MathF.Abs(Maths.DeltaAngle((bend - before).Angle(), (hand - bend).Angle()));
        return currentAngle > oldAngle && Vector2.Cross(before - bend, hand - bend) >= 0 != pivotSwingList[^1];
    }
}
