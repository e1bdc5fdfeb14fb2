/*
 * Reorders an array or a list of nodes in place, through Rng.Shuffle.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class ShuffleArray
{
    public static void Reshuffle(Node[] data) => Rng.Shuffle(data);
}

internal static class ShuffleList
{
    public static void Reshuffle(List<Node> data) => Rng.Shuffle(data);
}
