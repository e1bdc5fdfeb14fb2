using Zorvane.Desktop;

// First of all, so that a signal at any moment of start-up ends the program in good order.
using var closing = new Closing(Closing.MostTimeToEnd);
closing.ListenForSignals();
try
{
    var options = CommandLine.Parse(args);
    if (options.ShowHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    using var folder = DataFolder.Claim(options.DataFolder);
    Host.Run(folder, options.Scene, closing);
    return 0;
}
catch (StartUpException refusal)
{
    Console.Error.WriteLine($"zorvane: {refusal.Message}");
    return 1;
}
