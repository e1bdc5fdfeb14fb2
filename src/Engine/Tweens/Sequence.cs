namespace Zorvane.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Add them first; the settings of a <see cref="Tween"/> come after.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private float shownTime;

    internal Sequence(SceneObject target) : base(target, 0, null) => Eased(Ease.Linear);

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    public Sequence Then(Action action) => Then(Run(Target, 0, _ => { }).OnComplete(action));

    /// <summary>Plays the tween together with the last one added.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((lastStart = time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override Action<float> Begin() => ShowProgress;

    private protected override void Restart() => RewindTo(0);

    private void RewindTo(float time)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].Start + parts[i].Tween.TotalDuration >= time && !parts[i].Tween.Target.IsDestroyed)
                parts[i].Tween.Rewind();
        }
    }

    private void ShowProgress(float progress)
    {
        var time = progress * Duration;
        if (time < shownTime)
            RewindTo(time);
        shownTime = time;
        for (var i = 0; i < parts.Count && IsActive; i++)
            parts[i].Tween.Seek(progress >= 1 ? parts[i].Tween.TotalDuration : time - parts[i].Start);
    }
}
