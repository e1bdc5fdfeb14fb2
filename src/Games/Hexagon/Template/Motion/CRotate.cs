/*
 * Turns its node at a steady rate, whatever the frame rate.
 */
namespace Zorvane.Games.Hexagon;

/// <param name="speed">Degrees a second.</param>
internal sealed class CRotate(float speed) : Component
{
    protected override void OnUpdate() => Node.LocalRotation += speed * Time.Delta;
}
