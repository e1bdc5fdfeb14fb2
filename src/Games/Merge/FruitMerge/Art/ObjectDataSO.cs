namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The looks of the three themes, each list in the order of the types.</summary>
internal static class ObjectDataSO
{
    public static IReadOnlyList<FruitData> Of(Theme theme) => theme switch
    {
        Theme.Ball => BallLooks.balls,
        Theme.Donut => DonutLooks.donuts,
        _ => FruitLooks.fruits,
    };

    public static FruitData GetFruitData(FruitType fruitType) =>
        Of(Static.theme) is var looks && (int)fruitType < looks.Count ? looks[(int)fruitType] : looks[0];
}
