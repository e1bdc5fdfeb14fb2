namespace Zorvane.Games.Logic.WaterSort;

/// <summary>Opens the level that the stored index names. Every button only reloads the scene or leaves it.</summary>
internal sealed class LevelsController : Component
{
    public const string Label = "ColorSortGame";
    public const string IndexKey = "LevelIsUnlocked";

    private const int LastSkippable = 15;

    /// <summary>Counted from 0.</summary>
    public static int StoredIndex { get => Store.GetInt(IndexKey); set => Store.SetInt(IndexKey, value); }

    /// <summary>Builds the level with an index.</summary>
    public required Action<int> levels { get; init; }

    public required Label LevelNumberTxt { get; init; }
    public required AudioSource bgSound { get; init; }

    public static void HomeBtnFunc() => LoadingOnHomeBtn.GoHome();

    /// <summary>After a win this starts the next level, since the win has already moved the index on.</summary>
    public static void PlayAgain() => Scenes.Load(WaterSortScene.Name);

    public static void NextLevel() => Scenes.Load(WaterSortScene.Name);

    public static void Skip()
    {
        Log.Write("rewarded pressed");
        if (StoredIndex <= LastSkippable)
            StoredIndex++;
        Scenes.Reload();
    }

    protected override void OnStart()
    {
        Log.Write($"levels.Length : {WaterSortLevel.Count}");
        if (StoredIndex < 0 || StoredIndex >= WaterSortLevel.Count)
            StoredIndex = 0;
        levels(StoredIndex);

        var number = StoredIndex + 1;
        LevelNumberTxt.Text = $"Level {number}";
        if (!StaticsForEvents.isMusicOnOff)
            bgSound.Play();
        StaticsForEvents.EventLevelStart(Label, number);
        EventsManager.SendLevelStarted(GameName.WaterSort, GameType.Puzzle, number);
        BigBanner.instance?.bannerBigBannerHide();
    }
}
