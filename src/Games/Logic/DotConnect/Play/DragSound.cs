namespace Zorvane.Games.Logic.DotConnect;

/// <summary>Decides when the pen is heard: from its first movement until it has rested for a while.</summary>
internal sealed class DragSound
{
    private const float dragThreshold = 1;
    private const float stationaryThreshold = 0.5f;

    private Vector2 dragStartPos;
    private float stationaryTime;

    public void Begin(Vector2 canvasPoint) => (dragStartPos, stationaryTime) = (canvasPoint, stationaryThreshold);

    /// <summary>Takes this frame's place of the pen, and tells whether it is heard.</summary>
    public bool Follow(Vector2 canvasPoint)
    {
        if (Vector2.Distance(canvasPoint, dragStartPos) > dragThreshold)
            (dragStartPos, stationaryTime) = (canvasPoint, 0);
        else
            stationaryTime += Time.Delta;
        return stationaryTime < stationaryThreshold;
    }
}
