namespace Zorvane.Games.Logic.OneLine;

/// <summary>Keeps a marker as far along a curve as the pointer is along the straight line between the curve's ends.</summary>
internal sealed class SplineTest(Vector2[] computer, Node positioner) : Component
{
    protected override void OnUpdate()
    {
        var chord = computer[^1] - computer[0];
        var fraction = Math.Min(1, MathF.Abs(Vector2.Dot(Pointer.World - computer[0], chord.Normalized())) / chord.Length());
        Log.Write($"{fraction}");
        positioner.Position = Geometry.Along(computer, fraction * Geometry.Length(computer));
    }
}
