/*
 * Carries its node around the centre's present position, so that the circle follows a centre that
 * moves.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class MoveOnCircle(Node center) : Component
{
    public float radius { get; set; } = 1;

    /// <summary>Radians a second.</summary>
    public float speed { get; set; } = 1;

    public float currentAngle { get; set; }

    protected override void OnUpdate()
    {
        currentAngle += Time.Delta * speed;
        // The angle is kept in radians, but Maths.Direction is given degrees.
        Node.Position = center.Position + radius * Maths.Direction(float.RadiansToDegrees(currentAngle));
        Node.SetZ(0);
    }
}
