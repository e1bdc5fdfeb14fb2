/*
 * Steps its node towards one point of Path at a time, on the physics clock. TriggerActive puts the
 * node on the first point and enables the steps; OnPhysicsStep moves it, and Advance picks the
 * next point and the wait before it. OnCreate has to store the node's position first, since
 * PointAt adds it to every point.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Moves its node through points that are offsets from where the node was created.</summary>
internal sealed class PathMovement : Component
{
    private const float minDistanceToGoal = 0.1f;

    private Vector2 originalTransformPosition;
    private float waiting;
    private int currentIndex;

    public Vector2[] Path { get; set; } = [];

    /// <summary>The wait at each point, for as many points as it has entries.</summary>
    public float[] Delays { get; init; } = [];

    public float Speed { get; init; } = 1;
    public bool LoopPath { get; init; } = true;

    /// <summary>Jumps from the last point to the first.</summary>
    public bool shiftToStartPoint { get; init; }

    public bool isActive { get; private set; }
    public Vector2 CurrentSpeed { get; private set; }

    public void TriggerActive()
    {
        // An empty path leaves the component inactive, so PointAt is not asked for a point that
        // does not exist.
        isActive = Path is not [];
        if (isActive)
            Node.Position = PointAt(0);
    }

    protected override void OnCreate() => originalTransformPosition = Node.Position;

    protected override void OnPhysicsStep()
    {
        (waiting, CurrentSpeed) = (waiting - Time.Delta, default);
        if (!isActive || waiting > 0)
            return;
        var (initialPosition, goal) = (Node.Position, PointAt(currentIndex));
        Node.Position = Maths.MoveTowards(initialPosition, goal, Speed * Time.Delta);
        CurrentSpeed = (Node.Position - initialPosition) / Time.Delta;
        if (Vector2.Distance(Node.Position, goal) < minDistanceToGoal)
            Advance();
    }

    private Vector2 PointAt(int index) => originalTransformPosition + Path[index];

    private void Advance()
    {
        // The wait belongs to the point just reached, so it is read before the index moves on;
        // points beyond Delays wait 0.
        waiting = currentIndex < Delays.Length ? Delays[currentIndex] : 0;
        if (!LoopPath || Path.Length < 2 || ++currentIndex < Path.Length)
            return;
        // After a jump the node already stands on point 0, so its next goal is point 1; otherwise
        // it walks back to point 0.
        currentIndex = shiftToStartPoint ? 1 : 0;
        if (shiftToStartPoint)
            Node.Position = PointAt(0);
    }
}
