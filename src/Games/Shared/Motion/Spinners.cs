namespace Zorvane.Games.Shared;

// These two count in frames and ignore the time scale: they are for decoration.

/// <summary>Turns by so many degrees about x, y and z in each sixtieth of a second.</summary>
public sealed class UpdateRotate(Vector3 rotationSpeed) : Component
{
    public bool isRotating { get; set; } = true;

    public void StartRotating() => isRotating = true;

    public void StopRotating() => isRotating = false;

    protected override void OnUpdate()
    {
        if (!isRotating)
            return;
        Node.Tilt += rotationSpeed.AsVector2() * Time.Frames;
        Node.LocalRotation += rotationSpeed.Z * Time.Frames;
    }
}

/// <summary>Makes the dashes of a line march by so much in each sixtieth of a second.</summary>
public sealed class MaterialScrolling(Line material, float scrollOffset) : Component
{
    protected override void OnUpdate() => material.DashPhase += scrollOffset * Time.Frames;
}
