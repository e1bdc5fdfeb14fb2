/*
 * Small helpers that turn text into lists and back, cut sequences into runs, and pick or mix at
 * random.
 */
namespace Zorvane.Games.Hexagon;

internal static partial class CUtils
{
    /// <summary>
    /// The two-character break is listed first, so it counts as one break and not two. Empty lines
    /// are kept.
    /// </summary>
    public static string[] SeparateLines(string lines) => lines.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);

    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char split = '|') => string.Join(split, values);

    /// <summary>Empty parts are skipped.</summary>
    public static List<T> BuildListFromString<T>(string? values, char split = '|') where T : IParsable<T> =>
        [.. (values ?? "").Split(split, StringSplitOptions.RemoveEmptyEntries).Select(part => T.Parse(part, null))];

    /// <summary>Every run of elements that are taken.</summary>
    public static List<List<T>> GetArrList<T>(IEnumerable<T> source, Predicate<T> take)
    {
        // The last run is the open one, and a refused element closes it. Taking non-zero numbers
        // from 1, 2, 0, 0, 3 gives [1, 2], [], [3], and the empty run is dropped at the end.
        List<List<T>> runs = [[]];
        foreach (var element in source)
        {
            if (take(element))
                runs[^1].Add(element);
            else
                runs.Add([]);
        }
        return runs.FindAll(run => run.Count > 0);
    }

    public static List<List<T>> Split<T>(IEnumerable<T> source, Predicate<T> split) => GetArrList(source, element => !split(element));

    public static List<T> ToList<T>(T obj) => [obj];

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static T GetRandom<T>(params T[] arr) => Rng.Pick(arr);

    /// <summary>
    /// Swaps each element with any other, so the orders are not equally likely; <see cref="Rng.Shuffle"/> is the fair one.
    /// </summary>
    public static void Shuffle<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++)
            Swap(ref array[i], ref array[Rng.Range(0, array.Length)]);
    }

    /// <summary>
    /// Picks an index by weight; the weights need not add up to 1. With weights 1 and 3 and a
    /// random value of 0.5, left starts at 2, is not below 1, drops to 1, is below 3, and the
    /// result is 1.
    /// </summary>
    public static int ChooseRandomWithProbs(float[] probs)
    {
        var left = probs.Sum() * Rng.Value;
        for (var i = 0; i < probs.Length; left -= probs[i++])
        {
            if (left < probs[i])
                return i;
        }
        // Reached when rounding leaves a remainder or when the weights are all zero. An empty
        // array gives -1.
        return probs.Length - 1;
    }
}
