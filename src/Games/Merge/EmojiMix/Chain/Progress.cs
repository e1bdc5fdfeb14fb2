/*
 * Wraps the stored integers that decide which scene comes next and how many coins the player has.
 * MarkDueKind raises a due flag, Route reads the flags and positions to choose a scene, and
 * CommonMiniGames clears both flags and counts the level on completion.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>What the scenes of the chain keep in the store. Levels are counted from 0.</summary>
internal static class Progress
{
    public const int CoinsForAWin = 10;

    /// <summary>
    /// Several stored keys differ from their property names. Changing a key would lose the progress
    /// already saved under it.
    /// </summary>
    private const string ChainKey = "MatchAndMiniGames";
    private const string CoinsKey = "coins";

    public static int ChainLevel { get => Math.Max(0, Store.GetInt(ChainKey)); set => Store.SetInt(ChainKey, value); }
    /// <summary>
    /// This and RoutePosition return the stored value unchecked; Route tests the position against
    /// its table before using it.
    /// </summary>
    public static int MatchLevel { get => Store.GetInt("MatchGameLevel"); set => Store.SetInt("MatchGameLevel", value); }
    public static int RoutePosition { get => Store.GetInt("Level1SubLevel"); set => Store.SetInt("Level1SubLevel", value); }
    public static int Coins => Math.Max(0, Store.GetInt(CoinsKey));
    public static bool IsQuizDue { get => Store.GetInt("IsQuizLevel") == 1; set => SetFlag("IsQuizLevel", value); }
    public static bool IsPictureDue { get => Store.GetInt("IsConnectImageLevel") == 1; set => SetFlag("IsConnectImageLevel", value); }
    public static bool PictureComesNext
    {
        get => Store.GetInt("QuizOrConnectImageLvl") != 0;
        set => SetFlag("QuizOrConnectImageLvl", value);
    }

    public static int PictureLevel
    {
        // A stored value outside the layouts reads as 0. The setter wraps, so storing the level
        // after the last one starts again at 0.
        get => Store.GetInt("ConnectImageLevel") is >= 0 and var level && level < PictureLayout.Count ? level : 0;
        set => Store.SetInt("ConnectImageLevel", value % PictureLayout.Count);
    }

    /// <summary>
    /// The long 1 keeps the highest int from overflowing.
    /// </summary>
    public static string LevelText(int level) => $"LEVEL {Math.Max(0, level) + 1L}";

    public static void CountChainLevel() => ChainLevel = int.CreateSaturating(ChainLevel + 1L);

    /// <summary>
    /// The sum is made in long and held within int's range. A negative amount can store a negative
    /// total, but Coins reads that as 0, so no debt carries over.
    /// </summary>
    public static void Pay(int coins = CoinsForAWin) => Store.SetInt(CoinsKey, int.CreateSaturating((long)Coins + coins));

    /// <summary>A mini-game of the route and a picture fall due in turn.</summary>
    public static void MarkDueKind()
    {
        if (PictureComesNext)
            IsPictureDue = true;
        else
            IsQuizDue = true;
        // Flipping the stored turn makes the next call mark the other kind, even after a restart.
        PictureComesNext = !PictureComesNext;
    }

    private static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
