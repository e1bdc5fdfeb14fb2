namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The progress of the race, which the menu's locks read too.</summary>
internal static class GlobalValue
{
    public static int LevelHighest { get => Preferences.GetLevel("LevelHighest"); set => Store.SetInt("LevelHighest", value); }
    public static int SavedCoins { get => Store.GetInt("SavedCoins"); set => Store.SetInt("SavedCoins", value); }

    /// <summary>Counted from 1.</summary>
    public static int levelPlaying { get => State.Playing; set => State.Playing = value; }

    /// <summary>The stored progress has not been taken up yet in this launch.</summary>
    public static bool firstLoad { get => State.FirstLoad; set => State.FirstLoad = value; }

    public static bool isMusic { get => State.Music; set => State.Music = value; }
    public static bool isSound { get => State.Sound; set => State.Sound = value; }

    private static Values State => Launch.State<Values>();

    private sealed class Values
    {
        public int Playing = 1;
        public bool FirstLoad = true, Music = true, Sound = true;
    }
}
