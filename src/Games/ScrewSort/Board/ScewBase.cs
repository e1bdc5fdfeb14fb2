namespace Zorvane.Games.ScrewSort;

/// <summary>A screw. It makes one journey at a time: a newer one replaces the older, whose completion action then never runs.</summary>
internal sealed class ScewBase(int id) : Component
{
    public const string ROTATE_LEFT = "ScewRotate_Left";
    public const string ROTATE_RIGHT = "ScewRotate_Right";

    private const float SpinSeconds = 0.55f;
    private const int FacesPerSpin = 3;
    /// <summary>The draw order of a screw that crosses in front of the stands; its halves lie one below and one above.</summary>
    public const int CrossingOrder = 10;

    private Animator animation = null!;
    private Tween? journey;
    private int m_isLockMove;

    /// <summary>Its colour.</summary>
    public int id { get; } = id;

    /// <summary>The post that it sits on or is bound for; 0 is the top place.</summary>
    public int idIndex { get; set; }

    public bool inFirstPost { get; set; }
    public bool isMoving { get; set; }
    public bool IsCompleted { get; set; }
    public List<ExtralPlayBase> extrals { get; } = [];

    /// <summary>Locks are counted: each that is set must be taken off.</summary>
    /// <summary>How far it has turned, as one of <see cref="ScrewArt.Poses"/>. <see cref="ScrewHalves"/> draws it.</summary>
    public int Pose { get; private set; }

    public bool isLockMove { get => m_isLockMove > 0; set => m_isLockMove = Math.Max(0, m_isLockMove + (value ? 1 : -1)); }

    public void ShowAnim(string state) => animation.Play(state);

    public void Scale(float time, Action done)
    {
        Node.Scale = default;
        Node.ScaleTo(1, time).OnComplete(() =>
        {
            ShowAnim(ROTATE_LEFT);
            done();
        });
    }

    public void MoveScew(Node parent, float time, Action? done = null, float delay = 0)
    {
        journey?.Kill();
        Node.SetParent(parent);
        Node.Order = 0;
        journey = Node.MoveLocalTo(default, time).Delayed(delay).OnComplete(() => done?.Invoke());
    }

    /// <summary>Up one stand, across in front of the others, and down onto the post <see cref="idIndex"/> of another.</summary>
    public void Fly(PileBase from, PileBase to, float delay, float riseSeconds, string descent, Action? landed = null)
    {
        const float legSeconds = 0.3f;
        inFirstPost = false;
        ShowAnim(ROTATE_RIGHT);
        MoveScew(from.firstPost, riseSeconds, Cross, delay);

        void Cross()
        {
            MoveScew(to.firstPost, legSeconds, Descend);
            Node.Order = CrossingOrder;
        }

        void Descend()
        {
            ShowAnim(descent);
            MoveScew(to.lsPost[idIndex], legSeconds, landed);
        }
    }

    protected override void OnAttach()
    {
        animation = Node.Add(new Animator(new Animation("Rest", 0.1f), Spin(ROTATE_LEFT, -1), Spin(ROTATE_RIGHT, 1)));
    }

    private Animation Spin(string name, int direction) => new Animation(name, SpinSeconds).Pose(time =>
    {
        var turned = direction * FacesPerSpin * ScrewArt.Poses * Ease.OutSine.At(Maths.Clamp01(time / SpinSeconds));
        Pose = Maths.Repeat((int)MathF.Round(turned), ScrewArt.Poses);
    });
}
