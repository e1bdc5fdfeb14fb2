namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The bodies, or the expressions, that are not on their wheel at the moment.</summary>
internal sealed class EmojiPool
{
    /// <summary>Until the tutorial is over, draws come only from so many entries at the front.</summary>
    private const int FirstVisitBound = 19;

    private readonly List<int> numbers = [.. Enumerable.Range(1, Mixes.Count)];

    public void Fill(UpdateScrollEmoji item)
    {
        var rand = Rng.Range(0, MixerTutorial.IsDone ? numbers.Count : FirstVisitBound);
        item.Number = numbers[rand];
        numbers.RemoveAt(rand);
    }

    public void Recycle(UpdateScrollEmoji item)
    {
        numbers.Add(item.Number);
        Fill(item);
    }
}
