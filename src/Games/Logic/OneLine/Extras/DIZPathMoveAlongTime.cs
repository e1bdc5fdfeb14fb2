/*
 * Interpolates the node's local position by the share of the time that has passed. ResetAndRestart
 * rewinds the clock but keeps the start position, which SetStartPosition changes.
 */
namespace Zorvane.Games.Logic.OneLine;

/// <summary>Moves evenly from where it starts to a local position, in a given time.</summary>
internal sealed class DIZPathMoveAlongTime(Vector2 endPosition, float timeToComplete) : Component
{
    private Vector2 startPosition;
    private float time;

    public bool isCompleted { get; private set; }

    public void SetStartPosition(Vector2 position) => startPosition = position;

    public void ResetAndRestart() => (time, isCompleted) = (0, false);

    protected override void OnStart() => startPosition = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (isCompleted)
            return;
        time += Time.Delta;
        isCompleted = time >= timeToComplete;
        // Completion takes the end position itself, so a long frame cannot overshoot, and a
        // duration of zero is never divided by.
        Node.LocalPosition = isCompleted ? endPosition : Vector2.Lerp(startPosition, endPosition, time / timeToComplete);
    }
}
