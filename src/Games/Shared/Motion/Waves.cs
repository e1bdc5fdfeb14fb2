namespace Zorvane.Games.Shared;

// All of these run on the time since the scene was loaded, so they keep in step. Frequencies are radians a second.

public class TrignometricMovement : Component
{
    private Vector2 startPosition;

    public Vector2 Distance { get; init; }
    public Vector2 MovementFrequency { get; init; }

    /// <summary>Puts y a quarter of a wave ahead of x.</summary>
    public bool circular { get; init; }

    protected virtual Vector2 Wave(Vector2 phase) => new(MathF.Sin(phase.X), circular ? MathF.Cos(phase.Y) : MathF.Sin(phase.Y));

    protected override void OnStart() => startPosition = Node.LocalPosition;

    protected override void OnUpdate() => Node.LocalPosition = startPosition + Distance * Wave(MovementFrequency * Time.SinceSceneLoad);
}

public sealed class TrignometricTanMovement : TrignometricMovement
{
    protected override Vector2 Wave(Vector2 phase) => new(MathF.Tan(phase.X), MathF.Tan(phase.Y));
}

public sealed class TrignometricRotation : Component
{
    private float StartRotation;

    public float AngleLimit { get; init; }
    public float RotationFrequency { get; init; }

    protected override void OnStart() => StartRotation = Node.LocalRotation;

    protected override void OnUpdate()
    {
        if (AngleLimit != 0 && RotationFrequency != 0)
            Node.LocalRotation = StartRotation + AngleLimit * MathF.Sin(RotationFrequency * Time.SinceSceneLoad);
    }
}

public sealed class TrignometricScale : Component
{
    private Vector2 startScale;

    public Vector2 ScaleLimit { get; init; }
    public Vector2 ScaleFrequency { get; init; }

    protected override void OnStart() => startScale = Node.Scale;

    protected override void OnUpdate() => Node.Scale = startScale + ScaleLimit * Vector2.Sin(ScaleFrequency * Time.SinceSceneLoad);
}

/// <summary>Marks a node of the missing-part game; it has no behaviour.</summary>
public sealed class TweenRectPathMove : Component;
