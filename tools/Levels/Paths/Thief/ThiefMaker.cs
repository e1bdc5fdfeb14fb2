/*
 * Generates the level files of the thief game and the list of their order. For each lesson, Make
 * sketches and furnishes heists until one succeeds with a route unlike those already kept, then
 * writes it through Text. Kept routes build up during the run, so a changed early level can alter
 * later ones.
 */
using System.Text.Json;
using Zorvane.Games.Paths.Thief;

namespace Zorvane.Levels.Thief;

/// <summary>Lays out each level of the <see cref="Syllabus"/>, keeping only routes that resemble no earlier one, mirrored or not.</summary>
internal sealed class ThiefMaker : LevelMaker
{
    private const int RouteSamples = 12;

    /// <summary>How far, on average, the points of two levels' routes must lie apart.</summary>
    private const float LeastDifference = 1.3f;

    public override string Id => "thief";

    protected override string Folder => "Paths/Thief/Levels";

    public override void Make(string[] arguments)
    {
        var (routes, order) = (new List<Vector2[]>(), new List<int>());
        foreach (var lesson in Syllabus.Lessons)
        {
            // Seeding by number makes a run repeatable. The source is created outside the loop, so
            // that each attempt draws something new.
            var random = new Random(lesson.Number);
            ThiefLevel? level = null;
            while (level is null)
            {
                // A failed sketch, a familiar route or a null from Furnish leads to another
                // attempt, without limit.
                if (Heist.Sketch(lesson, random) is { } heist && !routes.Exists(route => Resembles(route, Samples(heist.Path))))
                    level = heist.Furnish();
            }
            routes.Add(Samples(level.HintPath));
            var name = $"{lesson.Place}/{(lesson.Number - 1) % ThiefLevel.PerPlace + 1:00}.json";
            // Stores the position in Templates, not the lesson number; a name that is not there
            // gives -1.
            order.Add(Array.IndexOf(ThiefLevel.Templates, name));
            Write(name, Text(level));
            Console.WriteLine($"{lesson.Number}\t{name}\t{level.Idea}");
        }
        Write("order.json",
            $"[\n{string.Join(",\n", order.Chunk(ThiefLevel.PerPlace).Select(place => "  " + string.Join(", ", place)))}\n]");
    }

    /// <summary>
    /// Spaces the points evenly by length, with both ends included: point i lies i/11 of the way
    /// along.
    /// </summary>
    private static Vector2[] Samples(Vector2[] path) =>
        [.. Enumerable.Range(0, RouteSamples).Select(i => Geometry.Along(path, Geometry.Length(path) * i / (RouteSamples - 1)))];

    /// <summary>
    /// A side of -1 flips x, which compares the route with its mirror image about x = 0.
    /// </summary>
    private static bool Resembles(Vector2[] first, Vector2[] second) =>
        new[] { 1, -1 }.Any(side => first.Zip(second, (a, b) => Vector2.Distance(a, b * new Vector2(side, 1))).Average() < LeastDifference);

    private static string Text(ThiefLevel level)
    {
        // Adding 0 turns a negative zero into a plain one, which would otherwise print as "-0".
        static string Point(Vector2 point) => $"[{point.X + 0:0.##}, {point.Y + 0:0.##}]";
        static string Value(object? value) => value switch
        {
            Vector2 point => Point(point),
            float number => $"{number:0.##}",
            Enum name => $"\"{name}\"",
            _ => $"{value}",
        };
        // Drops null fields, which is how Text leaves out defaults. Strings go in as they are, so
        // free text must pass through Quoted first.
        static string Fields(string separator, params (string Name, object? Value)[] fields) => string.Join(separator, fields
            .Where(field => field.Value is not null)
            .Select(field => $"\"{field.Name}\": {Value(field.Value)}"));
        static string Rows(IEnumerable<string> rows) =>
            rows.Any() ? $"[\n{string.Join(",\n", rows.Select(row => $"    {{ {row} }}"))}\n  ]" : "[]";
        static string? Quoted(string? text) => text is null ? null : JsonSerializer.Serialize(text);

        var blocks = level.Blocks.Select(block => Fields(", ", ("shape", block.Shape), ("at", block.At), ("size", block.Size)));
        var props = level.Props.Select(prop => Fields(", ",
            ("kind", prop.Kind), ("at", prop.At), ("to", prop.To == default ? null : prop.To),
            ("rest", prop.Rest > 1 ? prop.Rest : null), ("picture", Quoted(prop.Picture))));
        return "{\n  " + Fields(",\n  ",
            ("idea", Quoted(level.Idea)), ("place", level.Place), ("thief", level.Thief), ("loot", Quoted(level.Loot)),
            ("goal", level.Goal == Goal.Loot ? null : level.Goal), ("thinks", level.Thinks ? "true" : null),
                ("zooms", level.Zooms ? "true" : null),
            ("start", level.Period is null ? null : level.Start), ("period", level.Period),
            ("hint", $"[{string.Join(", ", level.Hint.Select(Point))}]"), ("blocks", Rows(blocks)), ("props", Rows(props))) + "\n}";
    }
}
