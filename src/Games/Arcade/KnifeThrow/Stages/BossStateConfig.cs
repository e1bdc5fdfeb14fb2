namespace Zorvane.Games.Arcade.KnifeThrow;

/// <param name="FinishedState">The stage after which the boss is fought; it also stands for the boss in the store.</param>
internal sealed record BossStateConfig(
    Picture BossSprite, string BossName, int FinishedState,
    int KnifeNumber, int MinRotatingSpeed, int MaxRotatingSpeed,
    int CoinNumber, int StaticKnifeNumber, int ObstacleNumber,
    IReadOnlyList<LerpType> LerpTypes);
