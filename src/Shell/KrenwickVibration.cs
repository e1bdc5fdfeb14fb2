namespace Zorvane.Shell;

/// <summary>The device's vibrator. The callers decide whether vibration is allowed.</summary>
public static class KrenwickVibration
{
    public static void Vibrate(long milliseconds) => Outside.Current.Vibrator.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => Outside.Current.Vibrator.Vibrate(pattern, repeat);

    /// <summary>The vibrator has no such call, so nothing happens.</summary>
    public static void Vibrate() { }

    public static void Cancel() => Outside.Current.Vibrator.Cancel();

    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;
}
