using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>One piece of a candy: part of the stick at first, then on the tray for a few seconds.</summary>
internal sealed class CandyDestruction(Candy kind, Model wall, Node shadow) : Component
{
    public const string PieceTag = "Candy";
    public const string FloorTag = "P_1";

    private const float mass = 3000;
    private const float Impulse = 30_000;
    private const float QuietestHit = 0.15f;
    private const float LyingSeconds = 3.5f;
    private const float ShrinkSeconds = 0.5f;

    private Heap? heap;

    /// <summary>There is none while the piece is part of the stick.</summary>
    public Debris? rb { get; private set; }

    public bool HasSounded { get; private set; }

    /// <param name="isBack">It is the farthest piece of the stick, with none behind it.</param>
    public static CandyDestruction Make(Node stick, Candy kind, float z, bool isBack)
    {
        var wall = stick.Model(isBack ? kind.WallAtBack : kind.WallInStick, new(0, kind.AxisHeight, z), order: Counter.CandyOrder, name: "Piece");
        (wall.Finish, wall.Node.Tag) = (Finish.Glossy, PieceTag);
        var shadow = stick.FloorShadow(new(-0.3f, 0, z), new(3.4f * Candy.Radius), 0.4f, Counter.CandyOrder - 1);
        return wall.Node.Add(new CandyDestruction(kind, wall, shadow.Node));
    }

    /// <summary>It has become the end of the stick, where it shows its face and no longer lies on the slab.</summary>
    public void Expose()
    {
        AddFace(1);
        wall.Mesh = kind.Wall;
        shadow.Destroy();
        Node.Order = Counter.PieceOrder;
    }

    public void Fall(Heap onto)
    {
        AddFace(-1);
        (heap = onto).Take(this);
        rb = Node.Add(new Debris
        {
            Mass = mass,
            Gravity = 45,
            Radius = Candy.PieceLength / 2,
            Friction = 5,
            Spin = new(Rng.Range(-330f, -180f), Rng.Range(-90f, 90f), 0),
            Ground = Counter.GroundAt,
            Landed = Land,
        });
        rb.AddImpulse(-Vector3.UnitY * Impulse);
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

    protected override void OnUpdate() => heap?.Jostle(this);

    protected override void OnDestroy() => heap?.Forget(this);

    /// <summary>It never lands quite square, so a part of each bounce goes sideways.</summary>
    private void Land(float speed)
    {
        var away = Maths.Direction(Rng.Range(35f, 155f)) * speed * Rng.Range(0.2f, 0.4f);
        After(Wait.EndOfFrame, () => rb!.Velocity += new Vector3(away.X, 0, away.Y));
        Hit(heap!.Floor, speed);
    }

    private void AddFace(float side) =>
        Node.Decal(kind.Face, new(0, 0, side * Candy.PieceLength / 2), Candy.FaceWidth).Node.Tilt = new(-90, side > 0 ? 180 : 0);
}
