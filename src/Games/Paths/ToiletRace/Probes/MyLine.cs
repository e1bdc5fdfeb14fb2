using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>For level makers: a line that grows by a point in every frame, and follows a press.</summary>
internal sealed class MyLine(Line line) : Component
{
    private const float Step = 0.1f;

    private Vector2 offset;

    protected override void OnCreate() => offset = Node.Position - Pointer.World;

    protected override void OnUpdate()
    {
        line.Points.Add(new(line.Points.Count * Step, 0));
        if (Pointer.Pressed)
            Node.Position = Pointer.World + offset;
    }
}
