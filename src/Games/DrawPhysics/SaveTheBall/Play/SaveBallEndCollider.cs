namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>The water in a pit, in which the ball is lost.</summary>
internal sealed class SaveBallEndCollider(SaveBallGamePlayManager manager) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { Kind: BodyKind.Dynamic })
            return;
        Effects.Splash(other.Node.Position, Palette.Sky.Lighter(0.5f), other.Tag == Tags.Enemy ? 2 : 16);

        // What sinks is seen through the water.
        other.Node.Order = Node.Order - 1;
        if (other.Tag != Tags.Player || manager.IsDecided)
            return;
        SaveSoundManager.inst?.PlaySfx(Effect.Splash);
        // The ball keeps its collider: it sinks onto whatever lies under the water, never through the ground beside it.
        manager.LevelFailed();
    }
}
