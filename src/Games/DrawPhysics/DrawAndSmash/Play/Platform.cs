namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Shuttles between two points, resting at each, and turns back when it is hit hard.</summary>
internal sealed class Platform : Component
{
    private const float Arrived = 0.1f;

    private Body myRigidbody = null!;

    public required Vector2 positivePos { get; init; }
    public required Vector2 negativePos { get; init; }
    public required float velocityValue { get; init; }
    public float delayTime { get; init; }
    public float normalImpulseValue { get; init; } = 300;
    public bool isMoving { get; set; }
    public Vector2 targetPos { get; private set; }

    public void MoveToPositive() => targetPos = positivePos;

    public void MoveToNegative() => targetPos = negativePos;

    protected override void OnStart()
    {
        myRigidbody = Node.Require<Body>();
        MoveToPositive();
    }

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        myRigidbody.Velocity = (targetPos - Node.Position).Normalized() * velocityValue;
        if (Vector2.Distance(Node.Position, targetPos) >= Arrived)
            return;
        Reverse();
        if (delayTime <= 0)
            return;
        (isMoving, myRigidbody.Velocity) = (false, default);
        After(delayTime, () => isMoving = true);
    }

    /// <summary>A platform does not yield, so the impulse of a blow is all the momentum with which the other body came on.</summary>
    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Body?.Mass * Vector2.Dot(contact.RelativeVelocity, contact.Normal) > normalImpulseValue)
            Reverse();
    }

    private void Reverse() => targetPos = targetPos == positivePos ? negativePos : positivePos;
}
