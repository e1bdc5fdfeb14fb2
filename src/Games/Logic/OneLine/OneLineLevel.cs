namespace Zorvane.Games.Logic.OneLine;

/// <summary>The rules of the stroke: every edge once, without lifting the finger. Only the edges of the current corner count.</summary>
internal sealed class OneLineLevel(LineFigure figure, OneLineManager manager) : Component
{
    /// <summary>How near the trace must come to the far corner for its edge to be done.</summary>
    public const float edgeJumpDistance = 1;

    /// <summary>Coming this near to the middle of a done edge is tracing it again.</summary>
    private const float edgeMidpointOffset = 0.5f;

    /// <summary>A quick hand covers whole edges between frames, so its way is followed in steps no longer than this.</summary>
    private const float LongestStep = 0.15f;

    private LinePath? lastPath;
    private Vector2 touchPoint;
    private Vector2 linePoint;

    /// <summary>The stroke has begun at, or has come to, a corner.</summary>
    public event Action<Vector2>? CornerReached;

    public required OneLineHint hint { get; init; }

    public LineFigure Figure => figure;
    public bool isUpdating { get; set; }
    public bool allCompleted { get; private set; }
    public bool HasFailed { get; private set; }
    public int DoneCount { get; private set; }

    /// <summary>Where the finished part of the stroke ends.</summary>
    public Vector2? setCorner { get; private set; }

    /// <summary>The edge that is being traced.</summary>
    public LinePath? Traced { get; private set; }

    /// <summary>The index of the nearest point; of equals, the first.</summary>
    public static int Nearest(Vector2[] points, Vector2 to)
    {
        var nearest = 0;
        for (var i = 1; i < points.Length; i++)
            nearest = Vector2.DistanceSquared(points[i], to) < Vector2.DistanceSquared(points[nearest], to) ? i : nearest;
        return nearest;
    }

    public void HintState(bool state) => hint.Node.Active = state;

    public void UpdateRestart()
    {
        manager.OnFailed(false);
        DrawLineReset();
        (setCorner, HasFailed, isUpdating) = (null, false, true);
    }

    protected override void OnUpdate()
    {
        if (!isUpdating || allCompleted || !manager.IsPlayable())
            return;
        if (Pointer.Touches is not [var touch])
            DrawLineReset();
        else if (!Pointer.IsOverInterface)
            Read(touch);
    }

    private void Read(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Reach(figure.corners[Nearest(figure.corners, touch.World)]);
            HintState(false);
            return;
        }

        touchPoint = Camera.Main.ToWorld(touch.Position - touch.Delta);
        while (isUpdating && setCorner is { } corner)
        {
            touchPoint = Maths.MoveTowards(touchPoint, touch.World, LongestStep);
            Follow(corner);
            if (touchPoint == touch.World)
                break;
        }
        if (isUpdating && touch.Phase == TouchPhase.Ended)
            Fail(150, 0.1f);
    }

    private void Follow(Vector2 corner)
    {
        var hitEdge = NearestEdgeOf(corner);
        if (hitEdge == Traced)
        {
            linePoint = hitEdge.ClosestPoint(touchPoint);
            hitEdge.UpdateDrawLineForPos(corner, linePoint);
        }

        if (Traced?.OtherCorner(corner) is { } nextCorner && Vector2.Distance(linePoint, nextCorner) < edgeJumpDistance
            && figure.corners[Nearest(figure.corners, touchPoint)] == nextCorner)
        {
            CompletePathLine(Traced, nextCorner);
        }
        else if (hitEdge != Traced)
        {
            Traced?.lineDraw.Clear();
            CheckPathEdge(hitEdge, corner);
        }
    }

    private LinePath NearestEdgeOf(Vector2 corner)
    {
        (LinePath? Path, float Distance) nearest = (null, float.MaxValue);
        foreach (var path in figure.paths)
        {
            if (path.HasCorner(corner) && Vector2.Distance(path.ClosestPoint(touchPoint), touchPoint) is var distance
                && distance < nearest.Distance)
                nearest = (path, distance);
        }
        return nearest.Path!;
    }

    /// <summary>The player may brush the edge that was just finished.</summary>
    private void CheckPathEdge(LinePath path, Vector2 corner)
    {
        if (!path.isCompleted)
            (Traced, linePoint) = (path, corner);
        else if (path != lastPath && Vector2.Distance(touchPoint, path.Midpoint) < edgeMidpointOffset)
            Overlap();
    }

    private void CompletePathLine(LinePath path, Vector2 nextCorner)
    {
        path.lineDraw.Clear();
        path.lineDraw.AddRange(path.points);
        (path.isCompleted, lastPath, Traced) = (true, path, null);
        DoneCount++;
        Reach(nextCorner);
        if (DoneCount == figure.paths.Length)
        {
            (setCorner, allCompleted, isUpdating) = (null, true, false);
            manager.OnCompleted();
        }
        else if (!figure.paths.Any(other => other.HasCorner(nextCorner) && !other.isCompleted))
        {
            Overlap();
        }
    }

    private void Reach(Vector2 corner)
    {
        setCorner = corner;
        CornerReached?.Invoke(corner);
    }

    /// <summary>The current corner stays, so that the stroke goes on from it when a second finger has left.</summary>
    private void DrawLineReset()
    {
        foreach (var path in figure.paths)
        {
            path.lineDraw.Clear();
            path.isCompleted = false;
        }
        (Traced, lastPath, DoneCount) = (null, null, 0);
    }

    private void Overlap()
    {
        manager.OnFailed(true);
        Fail(200, 0.7f);
    }

    private void Fail(int vibration, float restartAfter)
    {
        (isUpdating, HasFailed) = (false, true);
        manager.sounds.PlayFail();
        OneLineManager.Vibrate(vibration);
        Camera.Main.Shake(0.2f, 0.5f);
        After(restartAfter, UpdateRestart);
    }
}
