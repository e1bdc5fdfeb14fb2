namespace Zorvane.Shell;

/// <summary>The short taps of the device's motor, which a player can turn off.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => Outside.Current.Haptics.Enabled;
        set => Outside.Current.Haptics.Enabled = value;
    }

    public static void Pulse(Haptic kind) => Outside.Current.Haptics.Pulse(kind);
}
