namespace Zorvane.Games.Shared;

/// <summary>What a motion script undoes when it is disabled, besides cancelling what it has scheduled. The games differ in this.</summary>
[Flags]
public enum WhenDisabled
{
    CarryOn = 0,
    KillTweens = 1,
    Reset = 2,
}

/// <summary>Moves to where another node lies, each time it is enabled.</summary>
public sealed class TweenMove : Component
{
    private const float FadeSeconds = 0.5f;

    private Vector2 initialPosition;

    public Node? target { get; set; }
    public float duration { get; set; }
    public float initialDelay { get; set; }
    public Ease easeType { get; set; } = Easing.Default;
    public Action? CompleteEvent { get; set; }

    /// <summary>Fades the node's own sprite in as it goes.</summary>
    public bool FadesIn { get; init; }

    public void Move()
    {
        if (!target.IsAlive())
            return;
        Node.MoveLocalTo(target.LocalPosition, duration).Eased(easeType).OnComplete(() => CompleteEvent?.Invoke());
        if (FadesIn)
            Node.Get<Sprite>()?.FadeTo(1, FadeSeconds);
    }

    public void ResetPositionAndAlpha() =>
        Node.Get<Sprite>()?.FadeTo(0, FadeSeconds).OnComplete(() => (Node.LocalPosition, Node.Active) = (initialPosition, false));

    protected override void OnCreate() => initialPosition = Node.LocalPosition;

    protected override void OnEnable() => After(initialDelay, Move);
}

/// <summary>Moves by an offset, each time it is enabled.</summary>
public sealed class TweenMoveOnceVector : Component
{
    public Vector2 target { get; set; }
    public float duration { get; set; }
    public float initialDelay { get; set; }
    public Ease easeType { get; set; } = Easing.Default;
    public Action? CompleteEvent { get; set; }

    public void Move() => Node.MoveLocalBy(target, duration).Eased(easeType).OnComplete(() => CompleteEvent?.Invoke());

    protected override void OnEnable() => After(initialDelay, Move);
}

/// <summary>
/// Goes between the place where it is enabled and a target, a leg at a time, with a pause at an end: what the scripts that move
/// to a place and back have in common. What a leg leads to is each script's own.
/// </summary>
public abstract class TwoPlaceMove : Component
{
    protected Vector2 startPos { get; private set; }

    public Vector2 targetPos { get; set; }
    public float initialDelay { get; set; }
    public float moveTime { get; set; }
    public float stayTime { get; set; }
    public Ease easeType { get; set; } = Easing.Default;

    /// <summary>The first leg, from the start towards the target.</summary>
    public abstract void Move();

    protected override void OnEnable()
    {
        startPos = Node.LocalPosition;
        After(initialDelay, Move);
    }

    protected void Leg(Vector2 destination, Action arrived) => Node.MoveLocalTo(destination, moveTime).Eased(easeType).OnComplete(arrived);
}

/// <summary>Moves to a local position and stays until <see cref="ReturnMove"/> is called; or patrols between the two.</summary>
public sealed class TweenMoveAndReturn : TwoPlaceMove
{
    public Action? CompleteEvent { get; set; }
    public bool Patrols { get; init; }

    /// <summary>Comes back once, by itself, after <see cref="stayTime"/>.</summary>
    public bool ReturnsOnce { get; init; }

    /// <summary>A patrolling fish flips its sprite at each end, and a dog mirrors itself.</summary>
    public bool isFish { get; init; }
    public bool isDog { get; init; }

    public override void Move() => Leg(targetPos, () =>
    {
        if (Patrols)
            Arrive(ReturnMove);
        else if (ReturnsOnce)
            After(stayTime, ReturnMove);
    });

    public void ReturnMove() => Leg(startPos, () => Arrive(Move));

    protected override void OnDisable()
    {
        if (!Patrols)
            return;
        Node.KillTweens();
        Cancel();
    }

    private void Arrive(Action nextLeg)
    {
        CompleteEvent?.Invoke();
        if (!Patrols)
            return;
        if (isFish)
            Node.Get<Sprite>()?.FlipY ^= true;
        else if (isDog)
            Node.Scale *= new Vector2(-1, 1);
        After(stayTime, nextLeg);
    }
}

/// <summary>Shuttles for ever between its place and an offset from it, with a pause at each end.</summary>
public sealed class TweenPathMoveDefault : TwoPlaceMove
{
    /// <summary>Mirrors itself at each end.</summary>
    public bool doInvertScale { get; init; }

    public WhenDisabled WhenDisabled { get; init; }

    /// <summary>Each enabling adds the node's place to <see cref="targetPos"/>, which is then the far end itself.</summary>
    public bool AccumulatesTarget { get; init; }

    public override void Move() => Travel(AccumulatesTarget ? targetPos : startPos + targetPos, ReturnMove);
    public void ReturnMove() => Travel(startPos, Move);
    public void PlayTween() => Node.ResumeTweens();
    public void PauseTween() => Node.PauseTweens();
    public void InvertScaleX() => Node.Scale *= new Vector2(-1, 1);
    public void InvertScaleY() => Node.Scale *= new Vector2(1, -1);

    protected override void OnEnable()
    {
        if (AccumulatesTarget)
            targetPos += Node.LocalPosition;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Cancel();
        if (WhenDisabled.HasFlag(WhenDisabled.Reset))
            Node.LocalPosition = startPos;
        if (WhenDisabled.HasFlag(WhenDisabled.KillTweens))
            Node.KillTweens();
    }

    private void Travel(Vector2 destination, Action nextLeg) => Leg(destination, () =>
    {
        if (doInvertScale)
            InvertScaleX();
        if (Node.IsActiveInScene)
            After(stayTime, nextLeg);
    });
}
