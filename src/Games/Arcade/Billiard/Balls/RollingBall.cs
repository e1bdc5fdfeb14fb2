namespace Zorvane.Games.Arcade.Billiard;

/// <summary>A ball on cloth: it slows down, and the two marks on its poles turn over as it rolls.</summary>
internal sealed class RollingBall(Color color, Picture mark) : Visual
{
    /// <summary>Drag takes the edge off a hard shot; the even braking brings a slow ball to a clean stop.</summary>
    private const float Drag = 0.55f, Braking = 0.5f;

    private readonly Picture paint = BallArt.Body(color);
    private Vector3 pole = Vector3.UnitZ;
    private Body body = null!;

    protected override void OnCreate() => (body = Node.Require<Body>()).Drag = Drag;

    protected override void OnPhysicsStep() => body.Velocity = Maths.MoveTowards(body.Velocity, default, Braking * Time.Delta);

    protected override void OnUpdate()
    {
        var heading = body.Velocity.Normalized();
        if (heading == default)
            return;
        var turn = Quaternion.CreateFromAxisAngle(new(heading.Perpendicular(), 0), body.Velocity.Length() * Time.Delta / Table.BallRadius);
        pole = Vector3.Normalize(Vector3.Transform(pole, turn));
    }

    protected override void Draw(Painter painter) => BallArt.Paint(painter, paint, mark, pole.Z < 0 ? -pole : pole);
}
