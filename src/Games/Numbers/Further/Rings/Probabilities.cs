/*
 * Picks values by weight, by taking each weight in turn off a random share of their sum until it
 * falls below zero.
 */
namespace Zorvane.Games.Numbers.Further.Rings;

/// <summary>Weighted draws. The weights need not add up to 1.</summary>
internal static class Probabilities
{
    public static T GetRandomValue<T>(IReadOnlyList<T> values, IReadOnlyList<float> probabilities)
    {
        var left = Rng.Range(0, probabilities.Sum());
        for (var i = 0; i < values.Count - 1; i++)
        {
            // With weights 1, 2, 1 a draw of 2.5 goes to 1.5, then -0.5, and gives the second
            // value.
            if ((left -= probabilities[i]) < 0)
                return values[i];
        }
        return values[^1];
    }

    public static T[] GetRandomValues<T>(IReadOnlyList<T> values, IReadOnlyList<float> probabilities, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => GetRandomValue(values, probabilities))];
}
