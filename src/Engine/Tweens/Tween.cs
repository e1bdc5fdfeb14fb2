namespace Zorvane.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It starts by itself, reads its start value when its delay is over, goes on while its target is
/// inactive, and ends quietly when its target is destroyed. The usual ones are made by <see cref="Tweens"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private const double Rounding = 1e-5;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Func<float>? measure;
    private Ease ease = Easing.Default;
    private LoopKind loopKind;
    private int loops = 1;
    private int finishedLoops;
    private float delay;
    private double elapsed;
    private Action? started, updated, completed;

    /// <param name="begin">Called when the tween starts; it returns the action that shows a given progress, 0 to 1.</param>
    public Tween(SceneObject target, float seconds, Func<Action<float>>? begin)
    {
        (Target, Duration, this.begin) = (target, seconds, begin);
        Launch.Current.Tweens.Add(this);
    }

    public SceneObject Target { get; }
    public bool IsActive { get => field && !Target.IsDestroyed; private set; } = true;
    public bool IsPaused { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => delay + Duration * Math.Max(1, loops);
    internal bool IsUnscaled { get; private set; }

    /// <summary>Set once a sequence drives this tween in place of the runner.</summary>
    internal bool IsNested { get; set; }

    /// <summary>How far the tween has to go from where its target is now; set by the tweens that can be speed-based.</summary>
    internal Func<float>? Distance { get; init; }

    /// <summary>Calls the action with the eased progress, 0 to 1, every frame.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> show) => new(target, seconds, () => show);

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Run(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Sequence Sequence(SceneObject target) => new(target);

    public Tween Eased(Ease curve) => With(ref ease, curve);

    public Tween Delayed(float seconds) => With(ref delay, seconds);

    public Tween Loops(int count, LoopKind kind = LoopKind.Restart) => With(ref loops, count == 0 ? 1 : count).With(ref loopKind, kind);

    /// <summary>There and back without end.</summary>
    public Tween Yoyo() => Loops(Forever, LoopKind.Yoyo);

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Reads the duration as a speed, in units or degrees a second.</summary>
    public Tween SpeedBased() => With(ref measure, Distance ?? throw new InvalidOperationException("This tween covers no distance."));

    public Tween OnStart(Action action) => With(ref started, started + action);

    public Tween OnUpdate(Action action) => With(ref updated, updated + action);

    public Tween OnComplete(Action action) => With(ref completed, completed + action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween is killed.</summary>
    public void Complete()
    {
        if (loops > 0)
            Advance(float.MaxValue);
        Kill();
    }

    internal void Advance(double seconds) => Seek(elapsed + seconds);

    /// <summary>Lets a sequence play this tween again, from the start values that it first read.</summary>
    internal void Rewind()
    {
        (IsActive, finishedLoops) = (true, 0);
        apply?.Invoke(0);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        time -= delay;
        if (!IsActive || time < -Rounding)
            return;
        if (apply is null)
        {
            Duration = measure is null ? Duration : measure() / Duration;
            apply = Begin();
            started?.Invoke();
        }

        var position = Duration > 0 ? (time + Rounding) / Duration : loops < 0 ? finishedLoops : loops;
        var done = loops > 0 && position >= loops;
        var loop = done ? loops - 1 : (int)position;
        for (; finishedLoops < loop && IsActive; finishedLoops++)
        {
            Show(finishedLoops, 1);
            if (loopKind != LoopKind.Yoyo)
                Restart();
        }
        Show(loop, done ? 1 : (float)(position - loop));
        updated?.Invoke();
        if (!done || !IsActive)
            return;
        IsActive = false;
        completed?.Invoke();
    }

    private protected virtual Action<float> Begin() => begin?.Invoke() ?? (_ => { });

    private protected virtual void Restart() { }

    private void Show(int loop, float t) => apply!(loopKind switch
    {
        LoopKind.Yoyo when loop % 2 == 1 => ease.At(1 - t),
        LoopKind.Incremental => loop + ease.At(t),
        _ => ease.At(t),
    });

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
