namespace Zorvane.Games.Merge.EmojiMix;

/// <param name="Theme">What the three pairs have in common.</param>
/// <param name="Pairs">Three pairs of pictures, the left one first.</param>
internal sealed record MatchingLevels(string Theme, string[][] Pairs)
{
    public const int Count = 40;
    public const int PairCount = 3;

    public static MatchingLevels Load(int index) => Resources.ReadJson<MatchingLevels>($"EmojiMix/Levels/Match/{index + 1:00}.json");
}
