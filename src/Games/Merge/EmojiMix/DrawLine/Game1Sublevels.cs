namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A "which two make this?" puzzle. There is one for each position of the route.</summary>
/// <param name="Clue">The answer in words.</param>
/// <param name="RequiredOptions">The two of the four options that make it.</param>
internal sealed record Game1Sublevels(string Clue, string Answer, string[] Options, int[] RequiredOptions)
{
    public static LevelFiles Files { get; } = new(typeof(Game1Sublevels).Assembly, "EmojiMix/Levels/Recipes/{0:00}.json");
    public static int Count => Files.Count;

    public static Game1Sublevels Load(int index) => Files.ReadJson<Game1Sublevels>(index + 1);
}
