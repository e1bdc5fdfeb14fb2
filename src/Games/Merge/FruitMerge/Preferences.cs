/*
 * Puts typed properties over integers kept in Store. Nothing is cached here, so a getter asks
 * Store again after SettingsManager has written straight through the keys. The getters also settle
 * what a missing or odd value means, while the setters write what they are given.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>What is stored. The three switches are shared with other games; 1 is on.</summary>
internal static class Preferences
{
    public const string HighScoreKey = "HighScore";
    public const string KnifeKey = "Knife";
    public const string ShuffleKey = "Shuffle";
    public const string LevelUpsKey = "LevelUps";
    public const string RainbowBallKey = "RainbowBall";
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";
    public const string VibrateKey = "Vibration";
    public const string ThemeUnlockKey = "ThemeUnlocked";
    public const string ThemeSelectedKey = "ThemeSelected";

    public static int HighScore { get => Math.Max(0, Store.GetInt(HighScoreKey)); set => Store.SetInt(HighScoreKey, value); }
    public static int Knives { get => StockOf(KnifeKey); set => Store.SetInt(KnifeKey, value); }
    public static int Shuffles { get => StockOf(ShuffleKey); set => Store.SetInt(ShuffleKey, value); }
    public static int LevelUps { get => StockOf(LevelUpsKey); set => Store.SetInt(LevelUpsKey, value); }
    public static int RainbowBalls { get => StockOf(RainbowBallKey); set => Store.SetInt(RainbowBallKey, value); }
    public static int MusicState { get => Store.GetInt(MusicKey, 1); set => Store.SetInt(MusicKey, value); }
    public static int SoundState { get => Store.GetInt(SoundKey, 1); set => Store.SetInt(SoundKey, value); }
    public static int VibrateState { get => Store.GetInt(VibrateKey, 1); set => Store.SetInt(VibrateKey, value); }

    public static Theme ThemeSelected
    {
        // A stored number that Theme does not define falls back: 2 gives Donut, 3 gives Candy.
        get => (Theme)Store.GetInt(ThemeSelectedKey) is var theme && Enum.IsDefined(theme) ? theme : Theme.Candy;
        set => Store.SetInt(ThemeSelectedKey, (int)value);
    }

    public static void SetThemeUnlock(Theme theme) => Store.SetInt(UnlockKeyOf(theme), 1);

    /// <summary>
    /// Gives the stored number as it is: 1 once SetThemeUnlock has run.
    /// </summary>
    public static int GetThemeUnlock(Theme theme) => Store.GetInt(UnlockKeyOf(theme));

    /// <summary>
    /// A key never stored counts as 1, so a new player owns one of each booster; below zero reads
    /// as empty.
    /// </summary>
    private static int StockOf(string key) => Math.Max(0, Store.GetInt(key, 1));

    /// <summary>
    /// The key carries the theme's number, so reordering Theme would move unlocks to other themes.
    /// </summary>
    private static string UnlockKeyOf(Theme theme) => Strings.Build(ThemeUnlockKey, "_", $"{(int)theme}");
}
