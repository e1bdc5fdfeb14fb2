/*
 * Turns the pointer into lines between paired balls and decides when the level is won or lost.
 * Each frame HandleInput may start a line on a ball, end it on release, or extend it towards the
 * pen, cutting finished lines on the way. The fields startDot and dotsConnect describe the current
 * stroke and are set by TryStartLine before anything else uses them. Joining the last open pair or
 * running out of moves sets isDone, after which input is ignored, and hands over to the level
 * manager.
 */
namespace Zorvane.Games.Logic.DotConnect;

/// <summary>
/// The pen. A line that reaches its partner stays and is free; one that is let go costs a move; one that is touched is cut.
/// </summary>
internal sealed class DotConnectLineController : Component
{
    private const float PenRadius = 0.15f;
    private const float distanceBetweenPoints = 0.05f;

    /// <summary>A first pair that stands at exactly this height has its collider moved back to the origin.</summary>
    private const float OffsetPairY = -2.78f;

    private readonly DragSound dragSound = new();
    private LineConnector dotsConnect = null!;
    private DotConnectBalls startDot = null!;

    public required LineConnector[] dotsPairData { get; init; }
    public required DrawingArea allowedDrawingArea { get; init; }
    public required bool isAreaReq { get; init; }

    /// <summary>The effect of a cut.</summary>
    public required Particles PartPosition { get; init; }

    public int totalMoves { get; private set; }
    public bool isDrawing { get; private set; }
    public bool isDone { get; private set; }

    private static DotConnectLevelManager Manager => DotConnectLevelManager.instance!;

    /// <summary>
    /// Needs a line that has begun: LineConnector.Begin clears the points and then puts the ball's
    /// position in as the first.
    /// </summary>
    private Vector2 lastPoint => dotsConnect.lineRenderer.Points[^1];

    public bool AllScriptsDone() => Array.TrueForAll(dotsPairData, static pair => pair.isConnected);

    protected override void OnStart()
    {
        if (dotsPairData[0].Node.Position.Y == OffsetPairY)
            dotsPairData[0].edgeCollider.Offset = new(0, -OffsetPairY);
        totalMoves = DotsData.Moves[Manager.LevelIndex];
        AssignDataToallDotsPair();
        Manager.UpdateText();
    }

    protected override void OnUpdate()
    {
        if (!isDone)
            HandleInput();
    }

    private void AssignDataToallDotsPair()
    {
        // The slot in the array picks the colour and the name, and both must be set before
        // AssignData, which paints the balls and the line from them.
        foreach (var (slot, pair) in dotsPairData.Index())
        {
            (pair.Color, pair.dotsName) = (DotsData.colors[slot], DotsData.dotName[slot]);
            pair.AssignData();
        }
    }

    private void HandleInput()
    {
        // The frame of a release still gets through, since isDrawing stays true until EndLine has
        // run.
        if (!isDrawing && !Pointer.Pressed)
            return;
        var position = Pointer.World;
        var isInsideArea = !isAreaReq || allowedDrawingArea.Contains(position);
        // A press must fall inside the area and off the interface, but a release ends the line
        // wherever the pen is.
        if (Pointer.Pressed && isInsideArea && !Pointer.IsOverInterface)
            TryStartLine(position);
        else if (Pointer.Released && isDrawing)
            EndLine();

        // The stretch from the last point is tested as well as the pen's place, because a pen can
        // leave the area and come back elsewhere.
        if (isDrawing && isInsideArea && (!isAreaReq || allowedDrawingArea.Spans(lastPoint, position)))
            CheckTargetHit(position);
        if (isDrawing && dragSound.Follow(Pointer.Position))
            Manager.LineDrawSoundplay();
        else
            Manager.LineDrawSoundStop();
    }

    private void TryStartLine(Vector2 position)
    {
        // A ball whose pair is already joined can be picked up too: Begin then gives up the
        // finished line.
        if (Physics.Overlap(position, PenRadius, Physics.Mask(DotLayers.Ball))?.Node.Get<DotConnectBalls>() is not { } ball)
            return;
        (startDot, dotsConnect, isDrawing) = (ball, ball.Node.Parent!.Require<LineConnector>(), true);
        dotsConnect.Begin(ball);
        ChangeColorParticle(dotsConnect.Color);
        dragSound.Begin(Pointer.Position);
        DotSounds.Play(DotSounds.Pick);
    }

    /// <summary>The whole new segment is tested, however far the pointer has come since the last point.</summary>
    private void CheckTargetHit(Vector2 position)
    {
        var partner = dotsConnect.PartnerOf(startDot).Node;
        var nearest = Geometry.ClosestOnSegment(partner.Position, lastPoint, position);
        // The pen touches the partner at 0.15 + 0.22 = 0.37 units from its centre.
        var targetHit = Vector2.Distance(nearest, partner.Position) <= PenRadius + DotConnectBalls.Radius;

        // A line that arrives runs on to the middle of the ball, and cuts what lies on that last stretch too.
        var end = targetHit ? partner.Position : position;
        // Cutting comes before drawing, because DrawLine adds a point and so moves lastPoint to
        // the end of the stretch.
        CutAlong(lastPoint, end);
        // Short movements add no point, so the list doesn't grow while the pen rests; an arrival
        // is added however short it is.
        if (targetHit || Vector2.Distance(end, lastPoint) > distanceBetweenPoints)
            DrawLine(end);
        if (targetHit)
            Connect(end);
    }

    /// <summary>
    /// The line being drawn can't cut itself, since its collider stays off until Complete. Cutting
    /// another line costs no move.
    /// </summary>
    private void CutAlong(Vector2 from, Vector2 to)
    {
        // A cut line leaves the mask, so each cast finds the next one.
        while (Physics.CircleCast(from, PenRadius, to - from, Vector2.Distance(from, to), Physics.Mask(DotLayers.Line)) is { } hit)
        {
            var cut = hit.Node.Require<LineConnector>();
            PartPosition.Node.Position = hit.Point;
            PartPosition.Burst(DotEffects.CutPieces, hit.Point, cut.Color);
            cut.ResetLine();
            DotSounds.Play(DotSounds.Snap);
        }
    }

    private void DrawLine(Vector2 position)
    {
        dotsConnect.lineRenderer.Points.Add(position);
        (Manager.lineDrawpart.Node.Position, Manager.lineDrawpart.Rate) = (position, DotEffects.PenRate);
    }

    private void Connect(Vector2 at)
    {
        StopDrawing();
        dotsConnect.Complete();
        Manager.pool.GetRandom(at);
        // Complete has already marked this pair, so the count is at least 1 and the first join
        // plays pitch 0. The count is of pairs joined now, so a cut lowers the next pitch again,
        // and the table needs an entry for each pair.
        Manager.conectSoruce.Pitch = DotSounds.ConnectPitches[dotsPairData.Count(pair => pair.isConnected) - 1];
        Manager.playSound();
        if (!AllScriptsDone())
            return;
        isDone = true;
        Manager.LevelComp();
    }

    private void EndLine()
    {
        StopDrawing();
        dotsConnect.ResetLine();
        startDot.Refuse();
        DotSounds.Play(Sfx.Refuse);
        CountMoves();
    }

    private void CountMoves()
    {
        // With 1 move left, a line let go brings the count to 0 and the level is lost at once.
        totalMoves = Math.Max(0, totalMoves - 1);
        Manager.UpdateText();
        if (totalMoves > 0)
            return;
        isDone = true;
        Manager.LevelLose();
    }

    /// <summary>
    /// The points of the line stay, because Complete still needs them after this call.
    /// </summary>
    private void StopDrawing() => (isDrawing, Manager.lineDrawpart.Rate) = (false, 0);

    private static void ChangeColorParticle(Color color) =>
        Manager.lineDrawpart.Style = Manager.lineDrawpart.Style with { Colors = [color, color.Lighter(0.6f)] };
}
