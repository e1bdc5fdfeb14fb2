namespace Zorvane.Games.Arcade.Snake;

/// <summary>The snake. Only its head is moved by physics; each of the other segments trails the one before it.</summary>
internal sealed class SnakeMovement : Component
{
    public const int initialAmount = 5;
    public const float Radius = 0.19f;

    private const float SpawnDelay = 0.1f;
    private const float CountHeight = 0.5f;
    private const float InnerBound = Track.Bound - 0.01f;

    /// <summary>
    /// The steering force for each unit of drag. With <see cref="Glide"/> it takes the head a little further than the finger.
    /// </summary>
    private const float rotationSpeed = 1650;

    /// <summary>The share of its sideways speed that the head keeps from one physics step to the next.</summary>
    private const float Glide = 0.4f;

    // The shares of the gap that a segment closes in a sixtieth of a second. They leave each new head a run-up to its block.
    private const float LerpTimeX = 0.24f;
    private const float LerpTimeY = 0.15f;

    private int awaitedParts;
    private int madeParts;
    private int shownCount = -1;
    private float mousePreviousPos;
    private float steeringForce;

    public required Label PartsAmountTextMesh { get; init; }
    public required Particles SnakeParticle { get; init; }
    public SnakeGameController GC { get; set; } = null!;
    public float speed { get; set; } = 3;

    /// <summary>The head comes first.</summary>
    public List<SnakeHitBoxBehavior> BodyParts { get; } = [];

    public Node? Head => BodyParts is [var head, ..] ? head.Node : null;

    /// <summary>The whole number from which the spawners measure; 0 without a head.</summary>
    public int HeadHeight => (int)(Head?.Position.Y ?? 0);

    public void SpawnBodyParts()
    {
        awaitedParts += initialAmount;
        After(SpawnDelay, () =>
        {
            for (; awaitedParts > 0; awaitedParts--)
                AddBodyPart();
        });
    }

    public void AddBodyPart() => Node.Spawn("Segment", BodyParts is [.., var last] ? last.Node.Position : default, segment =>
    {
        segment.Add(new CircleCollider(Radius) { Friction = 0 });
        var body = segment.Add(new Body(Head is null ? BodyKind.Dynamic : BodyKind.Static) { FreezeRotation = true, CanSleep = false });
        BodyParts.Add(segment.Add(new SnakeHitBoxBehavior(this, body) { Number = madeParts++ }));
    });

    /// <summary>The next segment takes over, and meets the block in its turn.</summary>
    public void LoseHead(Vector2 at)
    {
        SnakeParticle.Burst(6, at);
        Head!.Active = false;
        Head.Destroy();
        BodyParts.RemoveAt(0);
        if (BodyParts is [var next, ..])
            next.Body.Kind = BodyKind.Dynamic;
    }

    protected override void OnStart() => SpawnBodyParts();

    protected override void OnPhysicsStep()
    {
        if (SnakeGameController.gameState != SnakeGameState.GAME || BodyParts is not [var head, ..])
            return;

        // However wild the swipe, the step ends within the bounds: there is no way round the end of a row.
        var (x, sideways) = (head.Node.Position.X, head.Body.Velocity.X * Glide + steeringForce * Time.PhysicsStep);
        head.Body.Velocity = new(Math.Clamp(sideways, (-InnerBound - x) / Time.PhysicsStep, (InnerBound - x) / Time.PhysicsStep), speed);
        steeringForce = 0;
    }

    protected override void OnUpdate()
    {
        var drag = Pointer.Pressed ? 0 : Pointer.World.X - mousePreviousPos;
        mousePreviousPos = Pointer.World.X;
        if (SnakeGameController.gameState != SnakeGameState.GAME)
            return;
        if (Head is { } head)
            Move(head, Pointer.Held ? drag : 0);
        else if (awaitedParts == 0)
            GC.SetGameover();
    }

    protected override void OnLateUpdate()
    {
        if (shownCount != BodyParts.Count)
            PartsAmountTextMesh.Text = (shownCount = BodyParts.Count) > 0 ? $"{shownCount}" : "";
        if (Head is { } head)
            PartsAmountTextMesh.Node.Position = head.DrawnPosition + new Vector2(0, CountHeight);
    }

    private void Move(Node head, float drag)
    {
        if (MathF.Abs(head.Position.X) < Track.Bound)
            steeringForce += rotationSpeed * drag;
        else
            head.Position = head.Position.WithX(MathF.CopySign(InnerBound, head.Position.X));

        var (follow, ahead) = (new Vector2(Maths.FrameBlend(LerpTimeX), Maths.FrameBlend(LerpTimeY)), head.DrawnPosition);
        for (var i = 1; i < BodyParts.Count; i++)
            ahead = BodyParts[i].Node.Position += (ahead - BodyParts[i].Node.Position) * follow;
    }
}
