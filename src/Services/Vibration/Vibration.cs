namespace Zorvane.Services;

public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <param name="repeat">Where in the pattern to start again; -1 plays it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

public enum Haptic
{
    Selection,
    Light,
    Medium,
    Heavy,
}

public interface IHaptics
{
    bool Enabled { get; set; }

    void Pulse(Haptic kind);
}

/// <summary>A desktop has nothing to shake, so both are only recorded.</summary>
internal sealed class RecordingMotor(ServiceRecord record) : IVibrator, IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Vibrate(long milliseconds) => record.Add(Receivers.Vibrator, "vibrate", ("milliseconds", milliseconds));

    public void Vibrate(long[] pattern, int repeat) =>
        record.Add(Receivers.Vibrator, "pattern", ("pattern", string.Join(',', pattern)), ("repeat", repeat));

    public void Cancel() => record.Add(Receivers.Vibrator, "cancel");

    public void Pulse(Haptic kind)
    {
        if (Enabled)
            record.Add(Receivers.Haptics, "pulse", ("kind", kind));
    }
}
