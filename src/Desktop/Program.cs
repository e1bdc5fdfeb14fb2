using Zorvane.Desktop;

// First of all, so that a signal at any moment of start-up ends the program in good order.
using var closing = new Closing(Closing.MostTimeToEnd);
closing.ListenForSignals();

// A mistake in the command line was typed at a terminal, and is told there alone.
CommandLine options;
try
{
    options = CommandLine.Parse(args);
}
catch (StartUpException mistake)
{
    Console.Error.WriteLine($"zorvane: {mistake.Message}");
    return 1;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

try
{
    using var folder = DataFolder.Claim(options.DataFolder);
    Host.Run(folder, options.Scene, closing);
    return 0;
}
catch (StartUpException refusal)
{
    // The folder is let go by now, and nothing of the player's is open: a signal while the message is read ends the program
    // at once, and one that came before it leaves no time to read it.
    closing.OnAsked = () => Environment.Exit(1);
    if (closing.Asked)
        Console.Error.WriteLine($"zorvane: {refusal.Message}");
    else
        RefusalWindow.Tell(refusal.Message);
    return 1;
}
