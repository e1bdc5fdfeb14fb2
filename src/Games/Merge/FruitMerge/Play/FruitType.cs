namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>From the smallest to the largest. Every theme has a look for each.</summary>
internal enum FruitType
{
    Blueberry,
    Lemon,
    Tomato,
    Orange,
    Apple,
    Kiwi,
    Pomegranate,
    Melon,
    Coconut,
    Pineapple,
    WaterMelon,
}
