namespace Zorvane.Games.Paths.Thief;

/// <summary>Runs along the hint at the pace, and where it matters at the moment, of a winning drag.</summary>
internal sealed class HintMarker(ThiefLevel plan) : Component
{
    private const float PauseSeconds = 1;

    private readonly Vector2[] path = plan.HintPath;
    private LevelControl level = null!;

    protected override void OnCreate() => level = Node.GetInParents<LevelControl>()!;

    protected override void OnUpdate()
    {
        var trip = Geometry.Length(path) / ThiefLevel.Pace;
        var period = plan.Period ?? trip + PauseSeconds;

        // A long trip may outlast one round of the hazard; the marker then sits out the next.
        var seconds = Maths.Repeat(level.Age - plan.Start, period * MathF.Ceiling(trip / period));
        Node.Position = Geometry.Along(path, seconds > trip + PauseSeconds ? 0 : seconds * ThiefLevel.Pace);
    }
}
