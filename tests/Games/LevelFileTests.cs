using System.Reflection;
using System.Text.RegularExpressions;
using Zorvane.Games.Hexagon;
using Zorvane.Games.Logic.WoodScrews;
using Zorvane.Games.Paths.DrawBridge;
using Zorvane.Games.Paths.PullPin;
using Zorvane.Games.Paths.ToiletRace;
using Zorvane.Games.Paths.Trilogy;
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

/// <summary>
/// A game plays its levels from 1 to its count, so every counted level must have its file and every level file must be
/// counted: a file past a gap, or named another way, would never be played.
/// </summary>
public sealed class LevelFileTests
{
    private const BindingFlags AllStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Games = [.. Catalogue.Games.Select(game => game.GetType().Assembly).Distinct()];

    /// <summary>Every set of level files that a game declares.</summary>
    private static IEnumerable<LevelFiles> Declared =>
        from assembly in Games
        from type in assembly.GetTypes()
        from property in type.GetProperties(AllStatics)
        where property.PropertyType == typeof(LevelFiles)
        select (LevelFiles)property.GetValue(null)!;

    /// <summary>Those whose count is shared by several sets, and so written once by hand.</summary>
    private static IEnumerable<(LevelFiles Files, int Count)> Counted =>
    [
        .. Enumerable.Range(1, Const.WORLD_NAME.Count)
            .Select(world => (new LevelFiles(typeof(Const).Assembly, $"Levels/World_{world}/Level_{{0}}.json"), Const.MAX_LEVEL)),
        .. new[] { PinLevel.Files, BridgeLevel.Files, RaceLevel.Files }.Select(files => (files, Statics.maxLevel)),
        (WoodLevel.SolutionFiles, WoodLevel.Count),
    ];

    private static string[] Embedded(Assembly assembly) => assembly.GetManifestResourceNames();

    [Fact]
    public void EveryCountedLevelHasAFileAndEveryFileOfItsNameIsCounted()
    {
        var declared = Declared.ToList();
        Assert.True(declared.Count >= 20, $"Only {declared.Count} sets of level files were found.");
        Assert.Empty(
            from files in declared.Concat(Counted.Select(counted => counted.Files))
            let alike = new Regex($"^{Regex.Escape(files.Pattern).Replace(@"\{0:00}", @"\d+").Replace(@"\{0}", @"\d+")}$")
            let named = Games.SelectMany(Embedded).Where(name => alike.IsMatch(name)).Order()
            let counted = Enumerable.Range(1, files.Count).Select(files.PathOf).Order()
            where files.Count == 0 || !named.SequenceEqual(counted)
            select $"{files.Pattern}: counts {files.Count}, finds "
                + string.Join(", ", named.Except(counted).DefaultIfEmpty("none past them")));
    }

    [Fact]
    public void SharedCountsAreThoseOfTheFiles() => Assert.Empty(
        from counted in Counted
        where counted.Files.Count != counted.Count
        select $"{counted.Files.Pattern}: {counted.Files.Count} files for a count of {counted.Count}");

    /// <summary>What lies in a level folder and is no numbered level: templates that a play order names, and solutions.</summary>
    [Fact]
    public void NoLevelFileLiesOutsideACount()
    {
        var sets = Declared.Concat(Counted.Select(counted => counted.Files)).ToList();
        string[] others = ["Thief/Levels/", "Levels/solutions.txt"];
        Assert.Empty(
            from name in Games.SelectMany(Embedded)
            where name.Split('/').Contains("Levels") && !others.Any(name.StartsWith)
            where !sets.Any(files => Enumerable.Range(1, files.Count).Any(number => files.PathOf(number) == name))
            select name);
        Assert.Equal(LevelConfig.Files.Count, ReadSolutions().Length);
    }

    private static string[] ReadSolutions()
    {
        using var stream = typeof(LevelConfig).Assembly.GetManifestResourceStream("Levels/solutions.txt")!;
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
