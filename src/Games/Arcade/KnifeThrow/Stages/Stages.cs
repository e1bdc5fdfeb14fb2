using static Zorvane.Games.Arcade.KnifeThrow.LerpType;

namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>
/// The course of a run: coins come first, then knives that are in the wood already, then iron, and the sweeps grow ever more sudden.
/// </summary>
internal static class Stages
{
    public const int BossInterval = 5;

    public static IReadOnlyList<NormalStateConfig> listNormalStateConfig { get; } =
    [
        // Stages, knives, speed; then the chance and the number of coins, of pre-placed knives and of obstacles.
        new(1, 2, 5, 5, 95, 105, 0, 0, 0, 0, 0, 0, 0, 0, 0, [Liner]),
        new(2, 4, 6, 8, 105, 125, 1, 2, 5, 0, 0, 0, 0, 0, 0, [Liner, EaseInOutQuad]),
        new(4, 8, 6, 9, 115, 140, 0.9f, 2, 5, 1, 1, 3, 0, 0, 0, [Liner, EaseInQuad, EaseOutQuad]),
        new(8, 14, 7, 9, 125, 155, 0.8f, 2, 5, 0.7f, 1, 3, 1, 1, 2, [EaseOutQuad, EaseInOutQuad, EaseOutCubic]),
        new(14, 21, 7, 10, 135, 170, 0.8f, 2, 6, 0.9f, 2, 4, 0.6f, 1, 3, [Liner, EaseInCubic, EaseOutCubic, EaseInOutCubic]),
        new(21, 31, 8, 11, 150, 185, 0.8f, 3, 6, 0.8f, 1, 4, 0.9f, 1, 3, [EaseInOutCubic, EaseInQuart, EaseOutQuart]),
        new(31, 41, 9, 12, 165, 205, 0.8f, 3, 7, 0.9f, 2, 4, 0.9f, 1, 3, [Liner, EaseOutQuart, EaseInOutQuart, EaseOutQuint]),
        new(41, int.MaxValue, 10, 12, 180, 230, 0.9f, 3, 8, 1, 2, 4, 1, 2, 4, [EaseInQuad, EaseInQuint, EaseOutQuint, EaseInOutQuint]),
    ];

    public static IReadOnlyList<BossStateConfig> listBossStateConfig { get; } =
    [
        // After stage, knives, speed; coins, pre-placed knives, obstacles.
        new(BossArt.Melon, "Mad Melon", 5, 9, 125, 140, 4, 0, 0, [EaseInOutQuad]),
        new(BossArt.Cheese, "Big Cheese", 10, 9, 135, 150, 4, 3, 0, [Liner, EaseOutQuad]),
        new(BossArt.Doughnut, "Don Doughnut", 15, 12, 150, 165, 8, 0, 0, [EaseOutCubic]),
        new(BossArt.Shield, "Sir Buckler", 20, 8, 140, 160, 3, 0, 5, [EaseInOutCubic]),
        new(BossArt.Pizza, "Papa Pepperoni", 25, 11, 165, 185, 5, 3, 0, [EaseInQuad, EaseInCubic]),
        new(BossArt.Tyre, "Road Rage", 30, 10, 250, 280, 4, 1, 2, [Liner]),
        new(BossArt.Lemon, "Sour Baron", 35, 11, 175, 200, 6, 2, 2, [EaseOutQuart, EaseInOutQuart]),
        new(BossArt.Clock, "Old Ticker", 40, 10, 190, 210, 4, 4, 2, [EaseOutQuint]),
        new(BossArt.Moon, "Moody Moon", 45, 13, 185, 215, 6, 1, 2, [EaseInQuart, EaseInOutQuint]),
        new(BossArt.Magma, "King Cinder", 50, 12, 220, 250, 10, 2, 3, [Liner, EaseInQuint, EaseOutQuint, EaseInOutQuint]),
    ];

    /// <summary>The checkpoints.</summary>
    public static IReadOnlyList<int> listSavedState { get; } = [.. listBossStateConfig.Select(boss => boss.FinishedState)];

    public static NormalStateConfig RangeOf(int stage) =>
        listNormalStateConfig.First(range => range.MinState <= stage && stage < range.MaxState);

    public static BossStateConfig? BossAfter(int stage) => listBossStateConfig.FirstOrDefault(boss => boss.FinishedState == stage);

    /// <summary>The stage of the first boss that comes after this stage or a later one; failing that, of the last boss.</summary>
    public static int NextBossFrom(int stage) =>
        (listBossStateConfig.FirstOrDefault(boss => boss.FinishedState >= stage) ?? listBossStateConfig[^1]).FinishedState;
}
