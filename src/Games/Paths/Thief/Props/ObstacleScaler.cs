/*
 * Stretches a hazard along x a little every frame until a stopper's trigger is entered; the
 * stopper looks for the scaler on the parent of the collider's node and ends the growth.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Lengthens a hazard until it meets its stopper.</summary>
internal sealed class ObstacleScaler(Node scalingObject, float scaleSpeed) : Component
{
    public bool isScaling { get; private set; } = true;

    public void StopScaling()
    {
        isScaling = false;
        Node.Children[0].Get<BoxCollider>()?.Offset = new(-0.2f, 0);
    }

    protected override void OnUpdate()
    {
        // Time.Delta ties the growth to time, not frames: a speed of 0.5 adds 0.5 to the x scale
        // each second.
        if (isScaling)
            scalingObject.Scale += new Vector2(scaleSpeed * Time.Delta, 0);
    }
}

internal sealed class ObstacleStopper : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Parent?.Get<ObstacleScaler>()?.StopScaling();
}
