namespace Zorvane.Games.Merge.FruitMerge;

internal static class Layers
{
    public const int Settled = 0;
    public const int DeadZone = 6;

    /// <summary>Fruit that is held, was let go less than a second ago, or was made by a booster. It cannot end the game.</summary>
    public const int Fresh = 7;
}
