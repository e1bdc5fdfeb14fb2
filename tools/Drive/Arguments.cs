/*
 * Turns Drive's command line into an immutable record. Parse takes the words from left to right,
 * and each option yields a changed copy of the record so far, so a repeated option replaces its
 * earlier value. Words that are no options collect in Words, from which Games picks a game by
 * position, while Levels applies the chosen range to it. Bad input ends in a PlayException with a
 * message for the user.
 */
namespace Zorvane.Drive;

internal sealed record Arguments
{
    public const string Help = """
        Drive plays Zorvane without a window.

          games                      id, tab, title, levels
          run FILE                   a script, one step a line ("-" for standard input); see docs/drive.md
          verify [ID] [--jitter]     id, won, total
          monkey [ID] --seconds N    id, inputs, faults
          gallery DIR [ID]           pictures of every screen and level
          bench [ID] [--window]      id, update p99 ms, frame p99 ms, bytes a frame, scene load ms (first, later)
            [--slowest N]            draws every frame of both plays and of a third after a relaunch, then lists the N slowest of each
          memory [--window]          after each of two rounds of all games: resident megabytes and what holds them

          --data DIR   --seed N   --fps 60|120   --levels N[-M] (verify, gallery)   --shot-width N (gallery)
        """;

    public string[] Words { get; private init; } = [];
    public PlayerOptions Player { get; private init; } = new();
    public bool Jitter { get; private init; }
    public bool Window { get; private init; }
    public int Seconds { get; private init; } = 60;
    public int Slowest { get; private init; }
    public int ShotWidth { get; private init; } = Sheet.ShotWidth;

    /// <summary>The folder of <c>--data</c>, held as the game holds it, for as long as Drive runs.</summary>
    public DataFolder? Folder { get; private init; }

    /// <summary>
    /// Both ends are included; the default range lets every level through.
    /// </summary>
    private (int First, int Last) LevelRange { get; init; } = (1, int.MaxValue);

    /// <summary>Plays may run side by side only while each has a scratch store of its own.</summary>
    public ParallelOptions Parallelism => new() { MaxDegreeOfParallelism = Player.Files is null ? Environment.ProcessorCount : 1 };

    public static Arguments Parse(string[] arguments)
    {
        var line = new Arguments();
        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var word);)
        {
            // Takes the value off the same queue, so the loop does not see it again as a word.
            string Value() => rest.TryDequeue(out var value) ? value : throw new PlayException($"{word} needs a value.");
            int Number(string text) =>
                int.TryParse(text, out var number) ? number : throw new PlayException($"{word} needs a whole number.");
            // The order of the arms matters: the pattern for two leading dashes comes after the
            // known options and so catches only unknown ones, which are answered with the help. A
            // single "-" falls through to the words. For the levels, "3" splits into one part that
            // serves as both ends, (3, 3), and "3-7" gives (3, 7).
            line = word switch
            {
                "--data" => line.WithFolder(Value()),
                "--seed" => line with { Player = line.Player with { Seed = Number(Value()) } },
                "--fps" => line with
                {
                    Player = line.Player with
                    {
                        Fps = Number(Value()) is (60 or 120) and var fps ? fps : throw new PlayException("--fps is 60 or 120."),
                    },
                },
                "--seconds" => line with { Seconds = Number(Value()) },
                "--slowest" => line with { Slowest = Number(Value()) },
                "--shot-width" => line with
                {
                    ShotWidth = Number(Value()) is > 0 and var width ? width
                        : throw new PlayException("--shot-width is a number of pixels."),
                },
                "--levels" when Value().Split('-') is var ends => line with { LevelRange = (Number(ends[0]), Number(ends[^1])) },
                "--jitter" => line with { Jitter = true },
                "--window" => line with { Window = true },
                ['-', '-', ..] => throw new PlayException(Help),
                _ => line with { Words = [.. line.Words, word] },
            };
        }
        return line;
    }

    private Arguments WithFolder(string path)
    {
        // A folder from an earlier option is released before the next is claimed, so only the last
        // one stays held.
        Folder?.Dispose();
        var folder = DataFolder.Claim(path != "" ? Path.GetFullPath(path) : throw new PlayException("--data needs a folder."));
        return this with { Folder = folder, Player = Player with { Files = folder.Files } };
    }

    /// <summary>The game that the word at this place names, or all of them.</summary>
    public IReadOnlyList<Game> Games(int place) => place < Words.Length ? [Drive.Player.FindGame(Words[place])] : Catalogue.Games;

    /// <summary>
    /// A game that counts no levels is still given level 1. With 10 levels, a range of 8-20 gives
    /// 8, 9 and 10, and a range of 12-15 gives none.
    /// </summary>
    public int[] Levels(Game game) =>
        [.. Enumerable.Range(1, Math.Max(1, game.Walkthrough.LevelCount))
            .Where(level => level >= LevelRange.First && level <= LevelRange.Last)];
}
