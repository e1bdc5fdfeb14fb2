using System.Text;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>
/// Tells why the game cannot start, in a small message window as well as on standard error: a player who starts it from a
/// desktop menu has no terminal, and would otherwise see nothing at all. The window library draws the message window by
/// itself, so it needs no video of ours, and it is shown only where a display is there to show it on, so that the program
/// never waits on a window that cannot open.
/// </summary>
internal static unsafe class RefusalWindow
{
    public const string Title = "Zorvane";

    /// <summary>The message window does not wrap its text, and a long path would make it wider than the display.</summary>
    private const int MostColumns = 72;

    /// <summary>Writes the refusal on standard error, then shows it and returns once the player has dismissed it.</summary>
    /// <param name="show">Shows the message window, and says whether it opened; a test stands in for the window library.</param>
    public static void Tell(string refusal, TextWriter errors, Func<string, string?> environment, Func<string, bool> show)
    {
        // First, and flushed: someone at a terminal reads it while the window waits.
        errors.WriteLine($"zorvane: {refusal}");
        errors.Flush();
        if (HasDisplay(environment))
            _ = show(Wrap(AsSentence(refusal)));
    }

    public static void Tell(string refusal) =>
        Tell(refusal, Console.Error, Environment.GetEnvironmentVariable, Show);

    /// <summary>The window library's own message window, with one button; it returns once the button or the close is used.</summary>
    private static bool Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);

    /// <summary>
    /// Whether a window could be shown. Windows and macOS always have a desktop; elsewhere the window library finds the display
    /// by these two names, and without either it would fail only after trying.
    /// </summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>The refusal is written to follow "zorvane: "; standing alone in a window it begins as a sentence.</summary>
    public static string AsSentence(string refusal) =>
        refusal.Length == 0 ? refusal : char.ToUpperInvariant(refusal[0]) + refusal[1..];

    /// <summary>Breaks the text into lines at spaces; a word longer than a line, such as a path, keeps a line of its own whole.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > MostColumns)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(line.Length > 0 ? " " : "").Append(word);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }
}
