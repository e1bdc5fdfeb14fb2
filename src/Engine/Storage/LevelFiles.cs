using System.Globalization;
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>
/// A game's level files, embedded under one name with the level's number in it, counted from 1: "WaterSort/Levels/{0:00}.json"
/// for "WaterSort/Levels/01.json" and on. How many there are is counted from the files themselves, so a level is added by
/// adding its file and no count written by hand can name one that is missing. A file past a gap in the numbers would go
/// unplayed; the tests look for such files.
/// </summary>
public sealed class LevelFiles
{
    private readonly Assembly home;
    private readonly Lazy<int> count;

    /// <param name="home">The assembly that embeds them; counting needs no launch, so that the level tools can use it.</param>
    /// <param name="pattern">The embedded name, with the number as its one format item.</param>
    public LevelFiles(Assembly home, string pattern)
    {
        (this.home, Pattern) = (home, pattern);
        count = new(() => Enumerable.Range(1, int.MaxValue - 1).First(number => !Has(number)) - 1);
    }

    public string Pattern { get; }

    /// <summary>The numbers from 1 that have a file, up to the first that has none.</summary>
    public int Count => count.Value;

    public string PathOf(int number) => string.Format(CultureInfo.InvariantCulture, Pattern, number);

    public bool Has(int number) => home.GetManifestResourceInfo(PathOf(number)) is not null;

    public string ReadText(int number) => Resources.ReadText(PathOf(number));

    public T ReadJson<T>(int number) => Resources.ReadJson<T>(PathOf(number));
}
