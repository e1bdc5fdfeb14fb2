using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Sends a hand along each character's winning path once its node is shown.</summary>
internal sealed class HintManagerFennick((PathMovement Walker, Vector2[] Path)[] routes) : Component
{
    protected override void OnStart()
    {
        foreach (var (walker, path) in routes)
        {
            walker.Path = path;
            walker.TriggerActive();
        }
    }
}
