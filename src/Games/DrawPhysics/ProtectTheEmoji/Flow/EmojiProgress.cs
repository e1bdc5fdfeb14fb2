namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>What outlives a scene: the stored values, and those that last until the app ends.</summary>
internal static class EmojiProgress
{
    /// <summary>Far beyond any play, and far enough below the largest integer to count on from.</summary>
    private const int Most = 999_999;

    /// <summary>Counted from 0.</summary>
    public static int Level { get => Read("EmojiLevel"); set => Store.SetInt("EmojiLevel", value); }

    public static int Stars { get => Read("starsValue"); set => Store.SetInt("starsValue", value); }
    public static int CoinValue { get => Read("Coin"); set => Store.SetInt("Coin", value); }
    public static string CurrentFace { get => Store.GetString("CurrentFace"); set => Store.SetString("CurrentFace", value); }

    /// <summary>The next build repeats the random level <see cref="ran"/>.</summary>
    public static bool isReplayLose { get => Values.IsReplay; set => Values.IsReplay = value; }

    public static int ran { get => Values.RandomLevel; set => Values.RandomLevel = value; }

    /// <summary>The game's own switches. As with the hub's, true means off.</summary>
    public static bool isSoundOnOff { get => Values.SoundOff; set => Values.SoundOff = value; }

    public static bool isMusicOnOff { get => Values.MusicOff; set => Values.MusicOff = value; }

    private static Statics Values => Launch.State<Statics>();

    private static int Read(string key) => Math.Clamp(Store.GetInt(key), 0, Most);

    private sealed class Statics
    {
        public bool IsReplay, SoundOff, MusicOff;
        public int RandomLevel;
    }
}
