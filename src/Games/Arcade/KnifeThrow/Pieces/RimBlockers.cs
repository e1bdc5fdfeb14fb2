namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Something that stands in the rim from the start, and flies off when the stage is cleared.</summary>
internal abstract class RimBlocker(float force, float torque) : KnifeStateListener
{
    protected override void OnGameState(KnifeGameState state)
    {
        if (state == KnifeGameState.FinishState)
            Node.FlingFrom(Manager.targetControl.Node.Position, force, torque);
    }
}

internal sealed class StaticKnifeController() : RimBlocker(force: 8, torque: 7);

internal sealed class KnifeObstacleController() : RimBlocker(force: 6, torque: 10);
