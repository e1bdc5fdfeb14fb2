using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>The runner: a body that is pushed to the right, over whatever lies there.</summary>
internal sealed class DbCharacter(Kid kid, DbGameManager manager) : Component
{
    /// <summary>The radius of the round foot, which climbs an edge that it meets below its middle.</summary>
    public const float Girth = 0.4f;

    /// <summary>Slower than this, the runner is held up by what it leans on.</summary>
    private const float BlockedSpeed = 0.3f;

    /// <summary>Where an edge is stepped onto, there is room this far beyond where the foot touches it, and above.</summary>
    private static readonly Vector2 Landing = new(0.15f, 0.22f);

    /// <summary>A wall met by the foot's middle is touched there, give or take this much.</summary>
    private const float Slack = 0.02f;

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

    /// <summary>
    /// Steps up onto an edge that holds it up at its foot, as onto a kerb: such as the top of a cliff beside a line that ends a little
    /// short of it. An edge that the foot meets above its middle, or one with a wall above it, is not stepped onto.
    /// </summary>
    protected override void OnCollisionStay(Contact contact)
    {
        if (!isMoving || manager.Outcome is not null || body.Velocity.X > BlockedSpeed || body.Velocity.Y > 0)
            return;
        var (edge, feet) = (contact.Point, Node.Position.Y - Kid.FeetDepth);
        if (edge.X <= Node.Position.X || edge.Y > feet + Girth + Slack || edge.Y <= feet)
            return;
        if (Physics.OverlapAll(edge + Landing, 0).Exists(other => other != contact.Own && !other.IsTrigger))
            return;

        // The edge's top lies no higher than the room above it: a hop as high clears it.
        var rise = edge.Y + Landing.Y - feet;
        body.Velocity = new(body.Velocity.X, MathF.Sqrt(2 * Physics.World.Gravity.Length() * rise));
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
