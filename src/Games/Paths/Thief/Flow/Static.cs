namespace Zorvane.Games.Paths.Thief;

/// <summary>Which level comes next. It outlives the scene, which is loaded anew for every level.</summary>
internal static class Static
{
    public const int TotalLevels = 140;

    /// <summary>The level comes from the stored progress.</summary>
    public const int FromProgress = -1;

    private const int FirstEndlessIndex = 5;

    public static int LevelToLoadIndex { get => State.Index; set => State.Index = value; }
    public static bool IsFromPlay { get => State.FromPlay; set => State.FromPlay = value; }

    /// <summary>The number of the level on the screen.</summary>
    public static int TempNumber { get => State.Number; set => State.Number = value; }

    public static bool IsChallengeLevel { get => State.Challenge; set => State.Challenge = value; }
    public static bool askForChallenge { get => State.Asks; set => State.Asks = value; }

    private static Values State => Launch.State<Values>();

    public static int RandomEndlessIndex() => Rng.Range(FirstEndlessIndex, TotalLevels);

    public static void Play(int index)
    {
        (IsFromPlay, LevelToLoadIndex) = (true, index);
        Scenes.Load(ThiefScene.Name);
    }

    private sealed class Values
    {
        public int Index = FromProgress, Number = -1;
        public bool FromPlay, Challenge, Asks = true;
    }
}
