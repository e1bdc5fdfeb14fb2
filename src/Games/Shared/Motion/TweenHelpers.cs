namespace Zorvane.Games.Shared;

public enum HelperLoop
{
    None,
    Loop,
    PingPong,
}

public enum HelperDirection
{
    To,

    /// <summary>Jumps to the given value and comes back to the present one.</summary>
    From,
}

/// <summary>Plays one tween on its own node, for decoration. The tween rests while the node is inactive.</summary>
public abstract class TweenHelper : Component
{
    private Tween? playing;

    public Ease EaseType { get; init; } = Ease.Linear;
    public HelperLoop loopType { get; init; }
    public HelperDirection toTransform { get; init; }
    public float time { get; init; } = 1;
    public float delay { get; init; }

    public abstract void PlayTween();

    protected void Play(Vector3 present, Vector3 given, Action<Vector3> set)
    {
        var (from, to) = toTransform == HelperDirection.To ? (present, given) : (given, present);
        set(from);
        playing?.Kill();
        playing = Tween.Run(this, time, t => set(Vector3.Lerp(from, to, t))).Eased(EaseType).Delayed(delay)
            .Loops(loopType == HelperLoop.None ? 1 : Tween.Forever, loopType == HelperLoop.PingPong ? LoopKind.Yoyo : LoopKind.Restart);
    }

    protected override void OnEnable() => playing?.IsPaused = false;

    protected override void OnDisable() => playing?.IsPaused = !Node.IsActiveInScene;
}

public sealed class TweenMoveHelper : TweenHelper
{
    public Vector2 EndPoint { get; init; }
    public bool islocal { get; init; }

    /// <summary>Waits for a call of <see cref="PlayTween"/>.</summary>
    public bool playOnce { get; init; }

    public override void PlayTween() => Play(new(islocal ? Node.LocalPosition : Node.Position, 0), new(EndPoint, 0), point =>
        _ = islocal ? Node.LocalPosition = point.AsVector2() : Node.Position = point.AsVector2());

    protected override void OnStart()
    {
        if (!playOnce)
            PlayTween();
    }
}

public sealed class TweenRotateHelper : TweenHelper
{
    private Vector3? intialpos;

    /// <summary>Degrees about x, y and z; each is reached by the shortest way.</summary>
    public Vector3 EndingRotation { get; init; }

    private Vector3 Angles { get => new(Node.Tilt, Node.Rotation); set => (Node.Tilt, Node.Rotation) = (value.AsVector2(), value.Z); }

    public override void PlayTween()
    {
        var (now, end) = (Angles, EndingRotation);
        var turn = new Vector3(Maths.DeltaAngle(now.X, end.X), Maths.DeltaAngle(now.Y, end.Y), Maths.DeltaAngle(now.Z, end.Z));
        Play(now, now + turn, angles => Angles = angles);
    }

    public void ResetObj() => Angles = intialpos ?? Angles;

    protected override void OnStart()
    {
        intialpos = Angles;
        PlayTween();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetObj();
    }
}

/// <summary>Plays each time that it is enabled, from whatever scale the node has then.</summary>
public class TweenScaleHelper : TweenHelper
{
    public Vector2 EndPoint { get; init; } = Vector2.One;

    public override void PlayTween() => Play(new(Node.Scale, 0), new(EndPoint, 0), scale => Node.Scale = scale.AsVector2());

    protected override void OnEnable() => PlayTween();
}

/// <summary>The scale helper of the thief and ball games: it shrinks when disabled, so that it grows anew the next time.</summary>
public sealed class ThiefTweenScaleHelper : TweenScaleHelper
{
    private const float Shrunk = 0.1f;

    protected override void OnDisable()
    {
        base.OnDisable();
        (Node.Scale, Node.ScaleZ) = (new Vector2(Shrunk), 1);
    }
}
