using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>One piece of a candy: part of the stick at first, then on the tray for a few seconds.</summary>
internal sealed class CandyDestruction(Candy kind, Model wall) : Component
{
    public const string PieceTag = "Candy";
    public const string FloorTag = "P_1";

    private const float mass = 3000;
    private const float Impulse = 30_000;
    private const float QuietestHit = 0.15f;
    private const float LyingSeconds = 3.5f;
    private const float ShrinkSeconds = 0.5f;
    private const float Gravity = 45;

    /// <summary>A piece that has little to fall still turns onto its face this quickly.</summary>
    private const float ShortestFall = 0.12f;

    private const float QuarterTurn = 90;
    private const float MaxYaw = 40;
    private const float SettleRate = 14;

    /// <summary>A face is taken to cover its rim once it turns at least this much, as a cosine, towards the camera.</summary>
    private const float FacingCamera = 0.2f;

    private Heap? heap;
    private Quaternion? settled;
    private bool hasNearFace, hasFarFace;

    /// <summary>There is none while the piece is part of the stick.</summary>
    public Debris? rb { get; private set; }

    public bool HasSounded { get; private set; }

    public Candy Kind => kind;

    /// <summary>Where on the tray, in x and z, it comes to lie; given by the heap as it breaks off.</summary>
    public Vector2 Spot { get; set; }

    /// <summary>It has come down and lies still on its face.</summary>
    public bool IsSettled => rb is { IsGrounded: true } && settled is { } pose && Quaternion.Dot(pose, Node.Orientation) is var dot
        && MathF.Abs(dot) > 0.9999f;

    /// <param name="isBack">It is the farthest piece of the stick, with none behind it.</param>
    public static CandyDestruction Make(Node stick, Candy kind, float z, bool isBack)
    {
        var wall = stick.Model(isBack ? kind.WallAtBack : kind.WallInStick, new(0, kind.AxisHeight, z),
            order: Counter.CandyOrder, name: "Piece");
        (wall.Finish, wall.FacesBySurface, wall.Node.Tag) = (Finish.Glossy, true, PieceTag);
        return wall.Node.Add(new CandyDestruction(kind, wall));
    }

    /// <summary>It has become the end of the stick, where it shows its face and no longer lies on the slab, nor shades it.</summary>
    public void Expose()
    {
        AddFace(1);
        wall.Mesh = kind.Wall;
        Node.Order = Counter.PieceOrder;
    }

    /// <summary>Breaks off and falls onto the spot the heap gives it, turning onto its face on the way.</summary>
    public void Fall(Heap onto)
    {
        AddFace(-1);
        (heap = onto).Take(this);
        var from = Node.LocalPosition3D;
        var (speed, drop) = (Impulse / mass, from.Y - heap.GroundUnder(this) - Candy.PieceLength / 2);
        var seconds = Math.Max(ShortestFall, (MathF.Sqrt(speed * speed + 2 * Gravity * Math.Max(drop, 0)) - speed) / Gravity);
        rb = Node.Add(new Debris
        {
            Mass = mass,
            Gravity = Gravity,
            Radius = Candy.PieceLength / 2,
            Friction = 5,
            LiesFlat = false,
            Spin = new((Rng.Chance(0.5f) ? 1 : -1) * QuarterTurn / seconds, 0, 0),
            Ground = _ => heap.GroundUnder(this),
            Landed = Land,
        });
        rb.AddImpulse(-Vector3.UnitY * Impulse);
        rb.Velocity += new Vector3(Spot.X - from.X, 0, Spot.Y - from.Z) / seconds;
        DestroyItself();
    }

    public void DestroyItself() =>
        Tween.Value(this, 1, 0, ShrinkSeconds, scale => Node.Scale3D = new(scale)).Delayed(LyingSeconds).OnComplete(Node.Destroy);

    /// <summary>Sounds at its first real hit, and never again.</summary>
    public void Hit(Node other, float speed)
    {
        if (HasSounded || other.Tag is not (PieceTag or FloorTag) || speed * mass <= QuietestHit || !ToyController.IsSoundOn)
            return;
        HasSounded = true;
        ToyController.Play(CandySounds.Hit, pitch: Rng.Range(0.85f, 1.2f));
    }

    /// <summary>Once down it stays on its spot, and settles flat on its face, turned a little.</summary>
    protected override void OnUpdate()
    {
        if (rb is null || (settled is null && !rb.IsGrounded))
            return;
        settled ??= FacePose(Rng.Range(-MaxYaw, MaxYaw));
        rb.Spin = default;
        rb.Velocity = rb.Velocity with { X = 0, Z = 0 };
        Node.LocalPosition3D = new(Spot.X, Node.LocalPosition3D.Y, Spot.Y);
        Node.Orientation = Quaternion.Slerp(Node.Orientation, settled.Value, 1 - MathF.Exp(-SettleRate * Time.Delta));
    }

    /// <summary>
    /// The rim at an end whose face is in sight lies under that face, which is nearer the camera than the wall and so drawn after
    /// it: that rim needs no softening of its own. While the candy fades out, the rim shows through its face and keeps it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!hasNearFace)
            return;
        var pose = Node.WorldMatrix3D;
        wall.Mesh = !IsOpaque() ? kind.Wall : Shows(pose, 1) ? kind.WallUnderNearFace : hasFarFace && Shows(pose, -1)
            ? kind.WallUnderFarFace : kind.Wall;
    }

    protected override void OnDestroy() => heap?.Forget(this);

    private bool IsOpaque()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Opacity < 1)
                return false;
        }
        return true;
    }

    private static bool Shows(in Matrix4x4 pose, float side)
    {
        var outwards = Vector3.Normalize(Vector3.TransformNormal(side * Vector3.UnitZ, pose));
        var toCamera = Counter.Camera.Position - Vector3.Transform(new Vector3(0, 0, side * Candy.PieceLength / 2), pose);
        return Vector3.Dot(outwards, toCamera) > FacingCamera * toCamera.Length();
    }

    private void Land(float speed) => Hit(heap!.SupportOf(this)?.Node ?? heap.Floor, speed);

    /// <summary>The nearest pose with its axis upright, turned about that axis by so many degrees.</summary>
    private Quaternion FacePose(float yaw)
    {
        var axis = Vector3.Transform(Vector3.UnitZ, Node.Orientation);
        var up = axis.Y < 0 ? -Vector3.UnitY : Vector3.UnitY;
        var turn = Vector3.Cross(axis, up);
        var upright = turn.Length() < 1e-4f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(turn), MathF.Acos(Math.Clamp(Vector3.Dot(axis, up), -1, 1)));
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw)) * upright * Node.Orientation;
    }

    private void AddFace(float side)
    {
        (hasNearFace, hasFarFace) = (hasNearFace || side > 0, hasFarFace || side < 0);
        Node.Decal(kind.Face, new(0, 0, side * Candy.PieceLength / 2), Candy.FaceWidth).Node.Tilt = new(-90, side > 0 ? 180 : 0);
    }
}
