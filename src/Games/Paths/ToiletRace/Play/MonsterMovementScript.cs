using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A monster that slides into the way as the level opens.</summary>
internal sealed class MonsterMovementScript(float posX) : Component
{
    private const float Seconds = 3;

    protected override void OnCreate() => Node.MoveLocalXTo(posX, Seconds);
}
