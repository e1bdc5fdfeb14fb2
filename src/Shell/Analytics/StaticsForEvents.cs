namespace Zorvane.Shell;

/// <summary>The hub's three switches, where true means OFF, and the level events by label.</summary>
public static class StaticsForEvents
{
    /// <summary>Off silences all music, each game's too, as the sound switch silences all sound; games' music plays on unheard.</summary>
    public static bool isMusicOnOff
    {
        get => Launch.State<Switches>().Music;
        set => (Launch.State<Switches>().Music, Listener.MusicVolume) = (value, value ? 0 : 1);
    }
    public static bool isSoundOnOff { get => Launch.State<Switches>().Sound; set => Launch.State<Switches>().Sound = value; }
    public static bool isVibOnOff { get => Launch.State<Switches>().Vibration; set => Launch.State<Switches>().Vibration = value; }

    public static void EventLevelStart(string label, int level) => AMAnalytics.inst?.ReportEvent("LevelStarted", label, $"Level{level}");

    public static void EventLevelComplete(string label, int level) =>
        AMAnalytics.inst?.ReportEvent("LevelCompleted", label, $"Level{level}");

    public static void EventLevelFail(string label, int level) => AMAnalytics.inst?.ReportEvent("LevelFailed", label, $"Level{level}");

    private sealed class Switches
    {
        public bool Music, Sound, Vibration;
    }
}
