using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>The runner: a body that is pushed to the right, over whatever lies there.</summary>
internal sealed class DbCharacter(Kid kid, DbGameManager manager) : Component
{
    private const float moveForce = 18;
    private const float minY = BridgeArt.WaterLevel;

    /// <summary>Holds the pace to that of a run, without slowing a fall.</summary>
    private const float Resistance = 6.7f;

    private const float FallDelay = 1;
    private const float HitDelay = 2;
    private const float SitSeconds = 0.3f;

    private Body body = null!;

    public bool isMoving { get; private set; }

    public void Run()
    {
        isMoving = true;
        kid.Run();
    }

    /// <summary>Shakes the picture only: the body stands where the level put it.</summary>
    public void Refuse() => kid.Node.Refuse();

    /// <summary>False if the level is lost already.</summary>
    public bool SitDown(Vector2 seat)
    {
        if (!manager.Decide(LevelStatus.Win))
            return false;
        Freeze();
        Node.MoveTo(seat, SitSeconds).OnComplete(Win);
        return true;
    }

    public void Lose(float delay)
    {
        if (!manager.Decide(LevelStatus.Fail))
            return;
        isMoving = false;
        kid.Lose();
        After(delay, manager.LevelFailed);
    }

    protected override void OnCreate() => body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        body.AddForce(new((isMoving ? moveForce : 0) - Resistance * body.Velocity.X, 0));
        if (Node.Position.Y > minY || manager.Outcome is not null)
            return;
        Effects.Splash(Node.Position, Palette.Sky.Lighter(0.6f), 30);
        TrilogyAudio.Play(BridgeSounds.Splash);
        Lose(FallDelay);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Tag != Tags.Obstacle || manager.Outcome is not null)
            return;
        Log.Write($"Collided with obstacle: {contact.Other.Node.Name}");
        Freeze();
        Camera.Main.Shake(0.12f, 0.3f);
        Lose(HitDelay);
    }

    private void Freeze()
    {
        (isMoving, body.Kind) = (false, BodyKind.Kinematic);
        body.Stop();
    }

    private void Win()
    {
        kid.Win();
        After(1, manager.PlayContfetti);
        After(2, manager.LevelCompleted);
    }
}
