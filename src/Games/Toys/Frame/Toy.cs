namespace Zorvane.Games.Toys.Frame;

/// <summary>The names under which a toy is reported and stored.</summary>
/// <param name="ItemKey">An item's unlock flag is this followed by its index.</param>
/// <param name="FreeItems">So many of the first items cost no video.</param>
internal sealed record Toy(GameName Name, string Label, string ItemKey = "", int FreeItems = 1)
{
    /// <summary>How often its scene has started; analytics takes this for the level.</summary>
    public int Plays { get => Math.Clamp(Store.GetInt($"{Label}Level"), 0, int.MaxValue - 1); set => Store.SetInt($"{Label}Level", value); }

    public bool IsUnlocked(int item) => item < FreeItems || Store.GetInt($"{ItemKey}{item}") == 1;

    public void Unlock(int item) => Store.SetInt($"{ItemKey}{item}", 1);
}
