namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A "which two make this?" puzzle. There is one for each position of the route.</summary>
/// <param name="Clue">The answer in words.</param>
/// <param name="RequiredOptions">The two of the four options that make it.</param>
internal sealed record Game1Sublevels(string Clue, string Answer, string[] Options, int[] RequiredOptions)
{
    public const int Count = 29;

    public static Game1Sublevels Load(int index) => Resources.ReadJson<Game1Sublevels>($"EmojiMix/Levels/Recipes/{index + 1:00}.json");
}
