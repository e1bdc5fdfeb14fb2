namespace Zorvane.Games.Merge.EmojiMix;

/// <param name="Theme">What the three pairs have in common.</param>
/// <param name="Pairs">Three pairs of pictures, the left one first.</param>
internal sealed record MatchingLevels(string Theme, string[][] Pairs)
{
    public static LevelFiles Files { get; } = new(typeof(MatchingLevels).Assembly, "EmojiMix/Levels/Match/{0:00}.json");
    public static int Count => Files.Count;
    public const int PairCount = 3;

    public static MatchingLevels Load(int index) => Files.ReadJson<MatchingLevels>(index + 1);
}
