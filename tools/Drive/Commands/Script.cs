/*
 * Each line of text is turned into calls on a Player. RunFile and Run make the player, feed it
 * line after line through Play and stop at the first line that fails, giving its number and
 * returning false. Do carries out a single line and lets its exceptions through, so Monkey can use
 * it on a player of its own. What a script asks to see goes to the output writer, and failures go
 * to a separate one.
 */
using System.Globalization;

namespace Zorvane.Drive;

/// <summary>Plays steps that are written one a line. Coordinates are canvas units from the top left.</summary>
public sealed class Script(Player player, TextWriter output)
{
    public static bool RunFile(string file, PlayerOptions options)
    {
        using var reader = file == "-" ? Console.In : File.OpenText(file);
        return Run(reader, options, Console.Out, Console.Error);
    }

    public static bool Run(TextReader reader, PlayerOptions options, TextWriter output, TextWriter errors)
    {
        // Patient, as in verify: a long play sits through the paced ads and declines the review dialog without a step for them.
        var player = new Player(options);
        var passed = Play(player, reader, output, errors);
        try
        {
            // Disposed by hand because disposal can throw a PlayException, which has to turn even
            // a passed script into a failed one.
            player.Dispose();
            return passed;
        }
        catch (PlayException unsaved)
        {
            errors.WriteLine(unsaved.Message);
            return false;
        }
    }

    private static bool Play(Player player, TextReader reader, TextWriter output, TextWriter errors)
    {
        var script = new Script(player, output);
        player.Step();
        // Blank lines and comments are counted too, so the number matches the line in the file.
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            try
            {
                script.Do(line);
            }
            catch (Exception error)
            {
                // For mistakes in the script or the play the message is enough; any other
                // exception is printed whole, with its stack trace.
                errors.WriteLine($"line {number}: {(error is PlayException or FormatException ? error.Message : error.ToString())}");
                return false;
            }
        }
        return true;
    }

    public void Do(string line)
    {
        // The arms match on the number of words as well, so a known step with a word too many or
        // too few ends as "is no step". Runs of spaces collapse, also inside names and values that
        // are joined again.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]: break;
            case ["open", var id]: Patiently(() => player.Open(id)); break;
            case ["open", var id, var level]: Patiently(() => player.Open(id, int.Parse(level))); break;
            case ["scene", .. var name]: player.OpenScene(string.Join(' ', name)); break;
            case ["tap", var x, var y]: player.Tap(Point(x, y)); break;
            case ["click", .. var name]: player.Click(string.Join(' ', name)); break;
            // The path is pairs of x and y: "drag 0.5 100 200 300 400" passes two points, and an
            // odd count is refused.
            case ["drag", var seconds, .. var path] when path.Length >= 2 && path.Length % 2 == 0:
                player.Drag(Number(seconds), [.. path.Chunk(2).Select(pair => Point(pair[0], pair[1]))]);
                break;
            case ["down", var finger, var x, var y]: player.Press(Point(x, y), int.Parse(finger)); break;
            case ["move", var finger, var x, var y]: player.Move(Point(x, y), int.Parse(finger)); break;
            case ["up", var finger, var x, var y]:
                // The finger is moved first, so that it is released at the given place and not
                // where it last was.
                player.Move(Point(x, y), int.Parse(finger));
                player.Release(int.Parse(finger));
                break;
            case ["key", var key]: player.PressKey(key); break;
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            case ["patient", var patience and ("on" or "off")]: player.IsPatient = patience == "on"; break;
            case ["solve"]: Patiently(player.Solve); break;
            case ["relaunch"]:
                player.Relaunch();
                player.Step();
                break;
            case ["set", var key, .. var value] when value.Length > 0: Set(key, string.Join(' ', value)); break;
            case ["get", var key]: output.WriteLine($"{key}\t{player.Launch.Store[key]}"); break;
            case ["texts"]: ListTexts(); break;
            case ["events"]:
                foreach (var call in player.Record.Calls)
                    output.WriteLine($"{call.Time:F2}\t{call}");
                break;
            case ["shot", var file]: Sheet.Save(player.Launch.Renderer.Capture(Sheet.ShotWidth), file); break;
            case ["listen", var seconds, var file]: WaveFile.Save(player.Listen(Number(seconds)), file); break;
            default: throw new PlayException($"\"{line}\" is no step.");
        }
    }

    /// <summary>
    /// The decimal sign is a point whatever the machine's culture. "NaN" and "Infinity" would
    /// parse, so they are refused separately.
    /// </summary>
    private static float Number(string text) =>
        float.Parse(text, CultureInfo.InvariantCulture) is var number && float.IsFinite(number) ? number
            : throw new FormatException($"{text} is no number.");

    private static Vector2 Point(string x, string y) => Screen.FromTopLeft(new(Number(x), Number(y)));

    /// <summary>"3" is stored as an integer, "3.0" as a float, anything else as text.</summary>
    private static void Set(string key, string value)
    {
        // Integers are tried first because "3" would also parse as a float. A whole number too
        // large for an int, such as 3000000000, is therefore stored as a float.
        if (int.TryParse(value, out var whole))
            Store.SetInt(key, whole);
        else if (float.TryParse(value, CultureInfo.InvariantCulture, out var number))
            Store.SetFloat(key, number);
        else
            Store.SetString(key, value);
    }

    private void Patiently(Action play)
    {
        // Opening and solving are patient even after "patient off"; the script's own setting is
        // put back for the steps that follow.
        var before = player.IsPatient;
        player.IsPatient = true;
        play();
        player.IsPatient = before;
    }

    private void ListTexts()
    {
        void List(string kind, string text, Node node)
        {
            var place = Screen.ToTopLeft(Interface.CentreOf(node));
            // Line breaks become spaces to keep one entry a line. The place is in the units that
            // "tap" takes, so it can be copied into a step.
            output.WriteLine($"{kind}\t{text.ReplaceLineEndings(" ")}\t{place.X:F0}\t{place.Y:F0}");
        }

        foreach (var label in Sight.Labels)
            List("text", label.Text, label.Node);
        // Buttons that cannot be reached are listed too, marked "covered".
        foreach (var button in Sight.Buttons)
            List(Sight.IsReachable(button) ? "button" : "covered", button.Node.Name, button.Node);
    }
}
