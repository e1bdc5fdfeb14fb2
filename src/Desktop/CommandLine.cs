/*
 * Turns the program's arguments into the data folder, the scene to open and whether to show the
 * help. Parse starts from defaults and replaces one property for each option; an argument it
 * cannot accept ends in a StartUpException.
 */
namespace Zorvane.Desktop;

internal sealed record CommandLine(string DataFolder, SceneDefinition? Scene = null, bool ShowHelp = false)
{
    public const string Help = """
        Zorvane: small games behind one hub.

          --data DIR     keep progress and settings in this folder
          --scene NAME   open this scene in place of the first
          --help         show this text
        """;

    public static CommandLine Parse(string[] arguments)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; DataFolder.Claim
        // creates it.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new CommandLine(Path.Combine(home, "Zorvane"));
        // Options and values come off one queue, so "--data --help" takes "--help" as the folder.
        // Of a repeated option the last wins.
        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var option);)
        {
            string Value() =>
                rest.TryDequeue(out var value) && value != "" ? value : throw new StartUpException($"{option} needs a value.");
            options = option switch
            {
                "--data" => options with { DataFolder = Value() },
                "--scene" => options with { Scene = FindScene(Value()) },
                "--help" => options with { ShowHelp = true },
                _ => throw new StartUpException($"unknown option \"{option}\"; see --help."),
            };
        }
        return options;
    }

    private static SceneDefinition FindScene(string name) =>
        Catalogue.Scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new StartUpException($"there is no scene named \"{name}\".");
}
