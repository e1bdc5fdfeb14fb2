using Zorvane.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.ShowHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    using var folder = DataFolder.Claim(options.DataFolder);
    Host.Run(folder, options.Scene);
    return 0;
}
catch (StartUpException refusal)
{
    Console.Error.WriteLine($"zorvane: {refusal.Message}");
    return 1;
}
