using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>For level makers: logs which way its node would have to turn to face a target.</summary>
internal sealed class testAngle(Node targetObj) : Component
{
    private const float Tolerance = 5;

    /// <summary>Positive when the target is to the right.</summary>
    public float angle { get; private set; }

    protected override void OnUpdate()
    {
        angle = Maths.DeltaAngle((targetObj.Position - Node.Position).Angle(), Node.Up.Angle());
        Log.Write(angle < -Tolerance ? "turn left" : angle > Tolerance ? "turn right" : "forward");
    }
}
