/*
 * Holds the fixed contents of the level, star and bird chests, the level goals and the gift
 * database, all made together with DataContain. The player's place among the level chests is not
 * kept here but in UseProfile.LevelOfLevelChest, which LevelChestData reads and moves.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The game's tables of gifts and chests.</summary>
internal sealed class DataContain
{
    public GiftDatabase giftDatabase { get; } = new();
    public LevelChestData levelChestData { get; } = new([new(1, GiftType.Coin, 50), new(2, GiftType.RedoBooster, 2),
        new(3, GiftType.AddPileBooster, 1)]);
    /// <summary>
    /// The first number is the star count: 15 stars open 100 coins, and 40 open one
    /// RemoveBoomBooster.
    /// </summary>
    public StarChestData starChestData { get; } = new([new(15, GiftType.Coin, 100), new(40, GiftType.RemoveBoomBooster, 1)]);
    public BirdChestData birdChestData { get; } = new([new(1, [0, 1, 2]), new(2, [3, 4, 5, 6])]);
    public LevelDataForUI levelDataForUI { get; } = new([new(1, "Fill one stand", 1), new(2, "Sort two colours", 2)]);
}

internal sealed record levelChest(int level, GiftType giftType, int amount);

internal sealed record LevelChestData(IReadOnlyList<levelChest> lsLevelChest)
{
    /// <summary>
    /// The stored count serves as a position from 0, so 0 gives the chest of level 1. With three
    /// chests a count of 3 is past the end and gives null, and the next PlusLevelOfLevelChest
    /// returns to 0.
    /// </summary>
    public levelChest? CurrentLevelChest => lsLevelChest.ElementAtOrDefault(UseProfile.LevelOfLevelChest);

    /// <summary>Starts over once the count has passed the last chest's level.</summary>
    public void PlusLevelOfLevelChest() =>
        UseProfile.LevelOfLevelChest = lsLevelChest is [.., var last] && UseProfile.LevelOfLevelChest < last.level
            ? UseProfile.LevelOfLevelChest + 1 : 0;
}

/// <param name="start">The number of stars that opens it.</param>
internal sealed record StarChest(int start, GiftType giftType, int amount);

internal sealed record StarChestData(IReadOnlyList<StarChest> lsStarChests);

/// <param name="idBird">The screw colours to collect.</param>
internal sealed record BirdChest(int level, IReadOnlyList<int> idBird);

internal sealed record BirdChestData(IReadOnlyList<BirdChest> lsBirdChests);

internal sealed record LevelDataNeeded(int id, string description, int goalPostCount);

internal sealed record LevelDataForUI(IReadOnlyList<LevelDataNeeded> data);
