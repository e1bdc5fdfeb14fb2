/*
 * Reads the touches each frame and turns them into the points that MoveManager later drives along.
 * A finger is tied to a car by the id in that car's touchData, from the press until LetGo clears
 * it, so several cars can be drawn at once. Points are added only while the finger moves on, and
 * driving begins at a lift. The records and moveParticles run in parallel: the same index means
 * the same car in both.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>
/// Turns fingers into paths. A press on a car puts all cars back, and any lift starts every car that has somewhere to go.
/// </summary>
internal sealed class LineController : Component
{
    private const float maxRangeForStart = 1;
    private const float maxRangeForEnd = 1;
    private const float minDistanceBetweenPoint = 0.5f;

    public required Level level { get; init; }

    /// <summary>One for each car; it follows the end of the path while that is drawn.</summary>
    public required Particles[] moveParticles { get; init; }

    /// <summary>The layers that paths may not cross.</summary>
    public required int layerMask { get; init; }

    private VehicleData[] Records => level.vehicles;

    public void TouchUpdate()
    {
        // No more touches are read than there are cars, since each finger can hold only one.
        foreach (var touch in Pointer.Touches[..Math.Min(Pointer.Touches.Length, Records.Length)])
        {
            if (touch.Phase == TouchPhase.Began)
                OnTouchStart(touch);
            else if (touch.Phase != TouchPhase.Ended)
                OnTouchContinue(touch);
            else if (touch.IsCancelled)
                OnTouchCancel(touch);
            else
                OnTouchEnd(touch);
        }
    }

    /// <summary>
    /// Each trail takes its car's colour and waits at the place where a stroke for that car begins.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var (i, record) in Records.Index())
        {
            moveParticles[i].Style = moveParticles[i].Style with { Colors = [record.color, record.color.Lighter(0.6f)] };
            moveParticles[i].Node.Position = record.vehicle.startPosition;
        }
    }

    protected override void OnUpdate() => TouchUpdate();

    /// <summary>A level can end under a finger that is still drawing, and whose lift is then never seen.</summary>
    protected override void OnDisable()
    {
        for (var i = 0; i < Records.Length; i++)
        {
            if (Records[i].touchData.id != TouchData.NoFinger)
                LetGo(i);
        }
    }

    private void OnTouchStart(Touch touch)
    {
        var startPos = touch.World;
        // Measured from where the car began, not from where it is now, so a car that has driven
        // off is picked at its starting place. With two cars in range, at 0.4 and 0.7, the one at
        // 0.4 is taken.
        float Distance(VehicleData record) => Vector2.Distance(record.vehicle.startPosition, startPos);
        if (Records.Where(record => !record.vehicle.IsFixedVehicle && Distance(record) < maxRangeForStart)
            .MinBy(Distance) is not { } picked)
            return;

        level.ResetAllVehicles();
        // The other cars keep their points and only go back to the first one, so the next lift
        // drives their old paths again together with the new one.
        foreach (var record in Records)
            record.line.ResetIndexOnly();
        picked.line.ResetLine();
        (picked.touchData.id, picked.touchData.startPosition) = (touch.Finger, startPos);
        // The path begins at the car itself, not at the finger, which may be up to a unit away.
        picked.line.AddLinePoint(picked.vehicle.startPosition);
        picked.vehicle.sound.PlayDrawing();
        picked.vehicle.Look.Bounce();
    }

    private void OnTouchContinue(Touch touch)
    {
        if (IndexOf(touch) is not (>= 0 and var index))
            return;
        var (record, effect) = (Records[index], moveParticles[index].Node);
        var (currentPos, lastPos) = (touch.World, record.line.GetLastPoint(record.vehicle.startPosition));
        (effect.Active, record.touchData.currentPosition) = (true, currentPos);
        // A finger behind a wall adds nothing, and drawing resumes from the same last point once a
        // straight line from there to the finger is clear. Spacing is measured from that point
        // too: from (0, 0), a finger at (0.3, 0.3) is 0.42 away and is skipped, while one at (0.4,
        // 0.4) is 0.57 away and counts.
        if (record.line.isSetOnTarget || Vector2.Distance(lastPos, currentPos) < minDistanceBetweenPoint
            || Physics.Linecast(lastPos, currentPos, layerMask) is not null)
            return;

        // Only the car's own bay attracts the path. The point becomes the middle of the bay, and
        // the flag makes later moves of this finger return early.
        if (record.parkTarget is { } target && Vector2.Distance(currentPos, target.Node.Position) < maxRangeForEnd)
        {
            (currentPos, record.line.isSetOnTarget) = (target.Node.Position, true);
            target.Paint.Punch(0.12f);
            Effects.Ripple(currentPos, record.color, 300);
        }
        record.line.AddLinePoint(currentPos);
        effect.Position = currentPos;
    }

    private void OnTouchEnd(Touch touch)
    {
        if (IndexOf(touch) is >= 0 and var index)
            LetGo(index);
        foreach (var record in Records)
        {
            record.vehicle.sound.StopDrawing();
            // A mere tap leaves one point and starts nothing. A car that has finished its path has
            // no points left, so another finger's lift does not start it again.
            if (record.line.GetLinePoints().Count >= 2 && record.line.HasPointsLeft)
                record.vehicle.OnMove();
        }
    }

    /// <summary>The path is kept, but nothing starts.</summary>
    private void OnTouchCancel(Touch touch)
    {
        Log.Write("touch cancelled");
        if (IndexOf(touch) is >= 0 and var index)
            LetGo(index);
    }

    private void LetGo(int index)
    {
        var (record, effect) = (Records[index], moveParticles[index].Node);
        (record.touchData.id, effect.Active, effect.Position) = (TouchData.NoFinger, false, record.vehicle.startPosition);
        record.vehicle.sound.StopDrawing();
    }

    private int IndexOf(Touch touch)
    {
        for (var i = 0; i < Records.Length; i++)
        {
            if (Records[i].touchData.id == touch.Finger)
                return i;
        }
        return -1;
    }
}
