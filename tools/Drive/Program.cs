/*
 * Runs the command named by the first words and turns its outcome into an exit code: 0 for passed,
 * 1 for failed, 2 for a failure that its message explains. Other exceptions escape with their
 * stack.
 */
using Zorvane.Drive;

try
{
    var line = Arguments.Parse(args);
    // Held until the command ends, and released even when it throws.
    using var claimed = line.Folder;
    var passed = line.Words switch
    {
        ["games"] or ["games", _] => ListGames(line.Games(1)),
        ["run", var file] => Script.RunFile(file, line.Player),
        ["verify"] or ["verify", _] => Verify.Run(line.Games(1), line),
        ["monkey"] or ["monkey", _] => Monkey.Run(line.Games(1), line),
        ["gallery", var folder, ..] and { Length: <= 3 } => Gallery.Run(folder, line.Games(2), line),
        ["bench"] or ["bench", _] => Bench.Run(line.Games(1), line),
        ["memory"] => Bench.Memory(line),
        _ => throw new PlayException(Arguments.Help),
    };
    return passed ? 0 : 1;
}
catch (Exception error) when (IsPlain(error))
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
catch (AggregateException errors) when (errors.Flatten().InnerExceptions.All(IsPlain))
{
    foreach (var error in errors.Flatten().InnerExceptions)
        Console.Error.WriteLine(error.Message);
    return 2;
}

/// <summary>A failure that a line tells in full, as against a fault of the code, whose stack is wanted.</summary>
static bool IsPlain(Exception error) => error is PlayException or StartUpException or IOException;

static bool ListGames(IEnumerable<Game> games)
{
    foreach (var game in games)
        Console.WriteLine($"{game.Id}\t{game.Tab}\t{game.Title}\t{game.Walkthrough.LevelCount}");
    return true;
}
