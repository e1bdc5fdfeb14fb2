/*
 * Finds the concrete LevelMaker subclasses by reflection, which need a parameterless constructor,
 * and runs the one whose Id is the first argument; bad arguments or the wrong directory return 2.
 */
using Zorvane.Levels;

var makers = typeof(LevelMaker).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LevelMaker)) && !type.IsAbstract)
    .Select(type => (LevelMaker)Activator.CreateInstance(type)!).ToList();
if (args is not [var id, .. var rest] || makers.Find(maker => maker.Id == id) is not { } chosen || !Directory.Exists("src/Games"))
{
    Console.Error.WriteLine("Writes a game's level files anew. Run it in the repository's root with one of: "
        + string.Join(' ', makers.Select(maker => maker.Id).Order()));
    return 2;
}
chosen.Make(rest);
return 0;
