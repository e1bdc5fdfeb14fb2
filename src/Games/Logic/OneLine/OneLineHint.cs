/*
 * Grows a line through the positions, with its last point as the moving head and the hand on top
 * of it. The number of points tells which position comes next, so no other index is kept. After
 * the last position StartLine is scheduled to begin again.
 */
namespace Zorvane.Games.Logic.OneLine;

/// <summary>Draws the solution again and again while it is shown. Its head gathers speed along each stretch.</summary>
internal sealed class OneLineHint(Vector2[] positions, Line line, Node hand) : Component
{
    private const float speed = 0.55f;
    private const float waitTime = 1.2f;
    private const float jumpFactor = 0.08f;
    private const float ArrivalDistance = 0.2f;

    private float current;
    private bool isMoving;

    public Vector2[] Positions => positions;

    protected override void OnEnable() => StartLine();

    protected override void OnDisable() => Cancel();

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        // StartLine sets two points, so the first goal is positions[1]; each arrival adds a point
        // and moves the goal on by one.
        var currentIndex = line.Points.Count - 1;
        var goal = positions[currentIndex];
        current += speed * Time.Delta;
        hand.Position = line.Points[^1] = Maths.MoveTowards(line.Points[^1], goal, current * Time.Frames);
        // Arrival counts from 0.2 away, and the head is then put on the goal itself, so that the
        // drawn corners are exact.
        if (Vector2.Distance(line.Points[^1], goal) >= ArrivalDistance)
            return;

        (line.Points[^1], current, isMoving) = (goal, 0, currentIndex < positions.Length - 1);
        if (isMoving)
            line.Points.Add(Maths.MoveTowards(goal, positions[currentIndex + 1], jumpFactor));
        else
            After(waitTime, StartLine);
    }

    private void StartLine()
    {
        line.SetPoints(positions[0], positions[0]);
        (hand.Position, current, isMoving) = (positions[0], 0, true);
    }
}
