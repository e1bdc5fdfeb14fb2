/*
 * Runs the snake game through menu, run and game over, and keeps the score, the stored best and
 * the reports of each play. SetGame starts a run; SnakeMovement calls SetGameover once no segment
 * is left or awaited, and the end panel follows after a short delay. Segments raise SCORE as they
 * hit blocks, and OnUpdate copies changes to the labels. State and scores live in one shared
 * Statics object, so OnCreate must reset them for each new controller.
 */
namespace Zorvane.Games.Arcade.Snake;

internal enum SnakeGameState
{
    MENU,
    GAME,
    GAMEOVER,
}

/// <summary>The menu, the run and its end, with the score and the reports.</summary>
internal sealed class SnakeGameController : Component
{
    public const string EventLabel = "Wendrix";
    public const string BestKey = "BESTSCORE";

    private const string PlaysKey = "WendrixLevel";
    private const float PanelDelay = 0.25f;
    private const float FurtherRunSpeed = 2;

    /// <summary>
    /// Scores start at 0 or more, so -1 makes the first OnUpdate fill the labels.
    /// </summary>
    private (int Score, int Best) shown = (-1, -1);

    public static SnakeGameState gameState { get => Shared.State; private set => Shared.State = value; }
    /// <summary>
    /// Setting the score also lifts the best: with a best of 10, a score of 12 makes both 12, while
    /// a reset to 0 leaves the best alone.
    /// </summary>
    public static int SCORE { get => Shared.Score; set => (Shared.Score, Shared.Best) = (value, Math.Max(value, Shared.Best)); }
    public static int BESTSCORE => Shared.Best;

    public required SnakeMovement SM { get; init; }
    public required SnakeBlocksManager BM { get; init; }
    public required Node MENU_CG { get; init; }
    public required Node GAME_CG { get; init; }
    public required Panel LevelFailPanel { get; init; }
    public required Label[] ScoreTexts { get; init; }
    public required Label[] BestScoreTexts { get; init; }

    private static Statics Shared => Launch.State<Statics>();

    public void SetGame()
    {
        Enter(SnakeGameState.GAME);
        LevelFailPanel.Hide();
        SCORE = 0;
    }

    public void SetGameover()
    {
        // Leaving GAME comes first: SnakeMovement asks for the end on each update in that state
        // while it has no head.
        Enter(SnakeGameState.GAMEOVER);
        BM.ClearTrack();
        SM.speed = FurtherRunSpeed;
        Store.SetInt(BestKey, BESTSCORE);
        After(PanelDelay, ShowEnd);
    }

    public void PlayFoodCollect() => SnakeSounds.Eat.Play();

    /// <summary>The knocks rise as a block nears its end.</summary>
    public void PlaySnakeHit(int lifeLeft) => SnakeSounds.Hit.Play(pitch: 0.9f + 0.7f / (1 + lifeLeft * 0.3f));

    protected override void OnCreate()
    {
        Enter(SnakeGameState.MENU);
        (Shared.Score, Shared.Best) = (0, Math.Max(0, Store.GetInt(BestKey)));
    }

    protected override void OnStart()
    {
        // Counted before it is read, so the reports include this play. ShowEnd reads the same key
        // to name the same level.
        Store.Add(PlaysKey, 1);
        StaticsForEvents.EventLevelStart(EventLabel, Store.GetInt(PlaysKey));
        EventsManager.SendLevelStarted(GameName.Wendrix, GameType.Number, Store.GetInt(PlaysKey));
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnUpdate()
    {
        if (shown == (SCORE, BESTSCORE))
            return;
        shown = (SCORE, BESTSCORE);
        Array.ForEach(ScoreTexts, static label => label.Text = $"{SCORE}");
        Array.ForEach(BestScoreTexts, static label => label.Text = $"{BESTSCORE}");
    }

    /// <summary>A run that is left half way keeps the best score that it has shown.</summary>
    protected override void OnDestroy() => Store.SetInt(BestKey, BESTSCORE);

    private void Enter(SnakeGameState state) =>
        (gameState, MENU_CG.Active, GAME_CG.Active) = (state, state == SnakeGameState.MENU, state == SnakeGameState.GAME);

    private void ShowEnd()
    {
        LevelFailPanel.Show();
        // Despite its name, the flag silences the sound when it is true.
        if (!StaticsForEvents.isSoundOnOff)
            SnakeSounds.RunOver.Play();

        // A finished run counts as a completed level.
        StaticsForEvents.EventLevelComplete(EventLabel, Store.GetInt(PlaysKey));
        EventsManager.SendLevelFinished(LevelStatus.Win);
        AdCaller._inst?.callInterLevels(EventLabel);
        BigBanner.instance?.bannerBigBannerShow();
    }

    private sealed class Statics
    {
        public SnakeGameState State;
        public int Score, Best;
    }
}
