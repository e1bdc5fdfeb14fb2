namespace Zorvane.Engine;

/// <summary>Lets its node fall, tumble and bounce to rest, in its parent's units. Pieces meet the ground, but not each other.</summary>
public sealed class Debris : Component
{
    private const float ShrinkSeconds = 0.35f;
    private const float ToppleRate = 12;

    private float age;
    private Vector3 fullScale;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis about which it turns, as long as its speed in degrees a second.</summary>
    public Vector3 Spin { get; set; }

    public float Mass { get; init; } = 1;
    public float Gravity { get; init; } = 9.81f;

    /// <summary>How far above the ground its middle comes to rest.</summary>
    public float Radius { get; init; }

    public float Bounce { get; init; } = 0.35f;

    /// <summary>How quickly sliding and turning die away on the ground, for each second.</summary>
    public float Friction { get; init; } = 7;

    /// <summary>The height of the ground below a point; by default 0. Where it rises above the piece it is a wall.</summary>
    public Func<Vector3, float>? Ground { get; init; }

    /// <summary>After so many seconds it has shrunk away, and its node is destroyed.</summary>
    public float Life { get; init; } = float.PositiveInfinity;

    /// <summary>On the ground it topples onto its nearest side, as a box does.</summary>
    public bool LiesFlat { get; init; } = true;

    /// <summary>Told the speed of each bounce.</summary>
    public Action<float>? Landed { get; init; }

    public bool IsGrounded { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected internal override void OnStart() => fullScale = Node.Scale3D;

    protected internal override void OnUpdate()
    {
        Move(Time.Delta);
        Turn(Time.Delta);
        age += Time.Delta;
        if (age >= Life)
            Node.Destroy();
        else if (Life - age < ShrinkSeconds)
            Node.Scale3D = fullScale * ((Life - age) / ShrinkSeconds);
    }

    private static float Squared(float degrees, float blend) => float.Lerp(degrees, MathF.Round(degrees / 90) * 90, blend);

    private float RestHeight(Vector3 point) => (Ground?.Invoke(point) ?? 0) + Radius;

    private void Move(float seconds)
    {
        var (from, velocity) = (Node.LocalPosition3D, Velocity - Vector3.UnitY * (Gravity * seconds));
        var to = from + (Velocity + velocity) * (seconds / 2);
        if (RestHeight(to) > Math.Max(from.Y, RestHeight(from)) + Radius / 2)
            (to, velocity) = (new(from.X, to.Y, from.Z), velocity * new Vector3(-Bounce, 1, -Bounce));

        var rest = RestHeight(to);
        IsGrounded = to.Y <= rest && velocity.Y <= 0;
        if (IsGrounded)
        {
            // A bounce that would last only a few frames is none.
            var (impact, grip) = (-velocity.Y, MathF.Exp(-Friction * seconds));
            var rebound = impact * Bounce > Gravity * 0.03f ? impact * Bounce : 0;
            (to.Y, velocity, Spin) = (rest, new(velocity.X * grip, rebound, velocity.Z * grip), Spin * grip * grip);
            if (rebound > 0)
                Landed?.Invoke(impact);
        }
        (Node.LocalPosition3D, Velocity) = (to, velocity);
    }

    private void Turn(float seconds)
    {
        if (Spin.Length() is > 1 and var speed)
            Node.Orientation = Quaternion.CreateFromAxisAngle(Spin / speed, float.DegreesToRadians(speed * seconds)) * Node.Orientation;
        if (!IsGrounded || !LiesFlat)
            return;
        var blend = 1 - MathF.Exp(-ToppleRate * seconds);
        (Node.Tilt, Node.LocalRotation) = (Node.Tilt.WithX(Squared(Node.Tilt.X, blend)), Squared(Node.LocalRotation, blend));
    }
}
