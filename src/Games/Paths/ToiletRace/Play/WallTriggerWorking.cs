using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A character that enters this trigger has lost.</summary>
internal sealed class WallTriggerWorking : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<CarController>()?.CollisionLose();
}
