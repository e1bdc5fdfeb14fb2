/*
 * Checks how a refusal to start reaches the player: as a line on standard error and, where there
 * is a display, in a window. Tell is given its writer, its look-up of environment variables and
 * its window as arguments, so no test opens a real one. Wrap, which breaks the text into lines, is
 * checked by rules that hold for any text instead of by fixed output.
 */
using Zorvane.Desktop;

namespace Zorvane.Tests.Desktop;

public sealed class RefusalWindowTests
{
    private const string Refusal = "another copy is already using the data folder /srv/zv.";

    /// <summary>
    /// Either variable is enough for a window, and an empty one counts as not set.
    /// </summary>
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", "", false)]
    [InlineData(null, null, false)]
    public void The_refusal_goes_to_standard_error_first_and_to_a_window_only_where_there_is_a_display(
        string? display, string? wayland, bool shownOnLinux)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var errors = new StringWriter();
        var shown = new List<(string Text, string ErrorsSoFar)>();

        RefusalWindow.Tell(Refusal, errors, name => environment.GetValueOrDefault(name), text =>
        {
            // Keeps what standard error held when the window was asked for; being equal to the
            // final text proves that the line was written first.
            shown.Add((text, errors.ToString()));
            return true;
        });

        Assert.Equal($"zorvane: {Refusal}{Environment.NewLine}", errors.ToString());
        // The variables decide only on Linux; on Windows and macOS a window is expected in all
        // four cases.
        var expected = shownOnLinux || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
        if (!expected)
        {
            Assert.Empty(shown);
            return;
        }
        var (text, errorsSoFar) = Assert.Single(shown);
        Assert.Equal(errors.ToString(), errorsSoFar);
        // The window's text has no program name before it and starts with a capital.
        Assert.Equal("Another copy is already using the data folder /srv/zv.", text);
    }

    [Fact]
    public void A_window_that_does_not_open_leaves_the_line_on_standard_error_alone()
    {
        var errors = new StringWriter();
        RefusalWindow.Tell(Refusal, errors, _ => ":0", _ => false);
        Assert.Equal($"zorvane: {Refusal}{Environment.NewLine}", errors.ToString());
    }

    [Theory]
    [InlineData("The lock file cannot be opened.")]
    [InlineData("A sentence of many short words, more than fit on one line of the window, is broken where a line is full and"
        + " not before, so that it reads as a paragraph.")]
    [InlineData("The data folder /srv/games/a-folder-with-a-name-long-enough-to-pass-any-line-of-the-window/Zorvane/data cannot be"
        + " written: Read-only file system : '/srv/games/a-folder-with-a-name-long-enough-to-pass-any-line-of-the-window/probe-7'")]
    public void Wrapping_breaks_only_at_spaces_only_where_a_line_is_full_and_keeps_every_word(string text)
    {
        var lines = RefusalWindow.Wrap(text).Split('\n');

        Assert.Equal(text, string.Join(' ', lines));
        // Only a single word may pass 72 characters, such as a long path, since it has no space to
        // break at.
        Assert.All(lines, line => Assert.True(line.Length <= 72 || !line.Contains(' '), line));
        Assert.Equal(text.Length <= 72, lines.Length == 1);
        // The next line's first word must not have fitted: after 66 characters a word of 6 makes
        // 73 and the break is right; after 65 it makes 72 and the break came too early.
        for (var next = 1; next < lines.Length; next++)
            Assert.True(lines[next - 1].Length + 1 + lines[next].Split(' ')[0].Length > 72, $"broken early: {lines[next - 1]}");
    }
}
