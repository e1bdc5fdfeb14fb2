namespace Zorvane.Engine;

/// <summary>The engine log: notes for developers, never shown to the player.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => !Launch.State<Switch>().Off;
        set => Launch.State<Switch>().Off = !value;
    }

    public static void Write(string text)
    {
        if (Enabled && Launch.Current.Options.LogsNotes)
            Warn(text);
    }

    /// <summary>Writes even while the log is off: for trouble that somebody should hear of.</summary>
    public static void Warn(string text) => Launch.Current.Options.OnLog?.Invoke(text);

    private sealed class Switch
    {
        public bool Off;
    }
}
