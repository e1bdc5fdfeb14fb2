namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>A range of stages. The last stage and every upper bound lie outside their range; a frequency is a chance from 0 to 1.</summary>
internal sealed record NormalStateConfig(
    int MinState, int MaxState,
    int MinKnifeNumber, int MaxKnifeNumber,
    int MinTargetRotatingSpeed, int MaxTargetRotatingSpeed,
    float CoinFrequency, int minCoinNumber, int maxCoinNumber,
    float StaticKnifeFrequency, int minStaticKnifeNumber, int maxStaticKnifeNumber,
    float ObstacleFrequency, int minObstacleNumber, int maxObstacleNumber,
    IReadOnlyList<LerpType> LerpTypes);
