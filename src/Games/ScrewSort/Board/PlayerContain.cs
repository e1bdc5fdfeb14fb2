/*
 * Runs the board for one level. Init loads the level, lays out the posts and starts filling the
 * stands; each seated screw reports to CheckScewWasInit, and the last one opens the board to taps
 * and starts obstacles and tutorials. The stands share currentPile and wasTouchPile from then on.
 * A finished move calls HandleCheckWin, which leads to the reports and the win panel, and
 * NextBtnFunction raises the level and reloads the scene. Init has to run before anything that
 * uses the layout, which is null until then.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Owns the board: builds it from the level file, keeps the selection and sees the win.</summary>
internal sealed class PlayerContain : Component
{
    private const float TapGap = 0.3f;
    private const int LastHintedLevel = 4;

    private PossitionType layout = null!;
    /// <summary>
    /// Counts up, not down: the real seconds since a tap was accepted, reset once they reach
    /// TapGap.
    /// </summary>
    private float countDownTap;
    private int sumScewInit;

    public required Panel WinPanel { get; init; }

    public LevelConfig levelConfig { get; private set; } = new();
    public List<PileBase> currentPileInGame { get; } = [];

    /// <summary>The selected stand.</summary>
    public PileBase? currentPile { get; set; }

    public bool wasTouchPile { get; set; }
    public int sumScewCurrent { get; set; }
    public bool allScewInitDone { get; private set; }
    /// <summary>
    /// The layout makes two posts more than the level has stands, so a level of five has room until
    /// there are seven.
    /// </summary>
    public bool HasFreePost => currentPileInGame.Count < layout.lsPostPile.Count;

    private static GamePlayController Play => GamePlayController.Current;

    /// <summary>Only this moves the level on; the last level repeats.</summary>
    public static void NextBtnFunction()
    {
        GameController.HapticTick();
        GameController.Click();
        GamePlayController.Instance?.tutLevel_1.EndTut();
        // Raised before the scene loads, because SpawnLevel reads it to choose the file.
        UseProfile.CurrentLevel++;
        ScrewSortScene.Load();
    }

    public void Init() => SpawnLevel();

    public void CheckScewWasInit()
    {
        // The total is already full when the first screw seats: each stand counts its screws in
        // one pass after FillDelay, and seating takes at least another half second.
        allScewInitDone = ++sumScewInit >= sumScewCurrent;
        if (!allScewInitDone)
            return;
        Play.extralPlayController.SpawnExtrals(levelConfig.extralsConfig);
        Play.tutLevel_1.StartTut();
        Play.tutLevel_2.StartTut();
    }

    /// <summary>Adds an empty stand like the level's first, if there is a post for it.</summary>
    public void SpawnPileBooster()
    {
        if (!HasFreePost)
            return;
        Log.Write($"Count {currentPileInGame.Count - 1}");
        // Takes the count with the new stand included, and places that stand's post before
        // AddStand uses it. With three stands it is given 4 and places post 3.
        layout.MakeRoomFor(currentPileInGame.Count + 1);
        AddStand(levelConfig.standConfig[0].standData).PopIn();
    }

    public void HandleCallAllSort() => currentPileInGame.ForEach(stand => stand.HandleSortScew());

    public void HandleShowTutXV(bool on)
    {
        if (UseProfile.CurrentLevel <= LastHintedLevel)
            currentPileInGame.ForEach(stand => stand.HandleOnOffSprite(on && stand != currentPile));
    }

    public void HandleCheckWin()
    {
        // An empty stand counts as complete, so spare ones do not hold up a win. TryEndLevel is
        // asked only once the stands pass.
        if (currentPileInGame.TrueForAll(stand => stand.GetScewComplete) && Play.TryEndLevel())
            Run(delayconfet());
    }

    /// <summary>A slower way to the win panel, with confetti first.</summary>
    public IEnumerable<Wait> ShowPopupWin()
    {
        yield return Wait.Seconds(2);
        Log.Write("Level Completed");
        Effects.Confetti();
        Run(delayconfet());
    }

    protected override void OnUpdate()
    {
        if (wasTouchPile && (countDownTap += Time.RealDelta) >= TapGap)
            (wasTouchPile, countDownTap) = (false, 0);
        if (Keyboard.Pressed("K"))
            SpawnPileBooster();
    }

    private void SpawnLevel()
    {
        levelConfig = LevelConfig.Load(UseProfile.CurrentLevel);
        var stands = levelConfig.standConfig;
        // A level needs at least one stand, as Max throws on an empty list.
        layout = new PossitionType(Node, stands.Count, stands.Max(stand => stand.standData.numSlot));
        foreach (var stand in stands)
            Run(AddStand(stand.standData).Init(stand.idBirds));
        After(PileBase.FillDelay, PlaySoundScew);
        if (stands[^1].standData.type == PileType.Slot_6)
            Camera.Main.Size += 0.5f;
    }

    private static void PlaySoundScew()
    {
        Log.Write("start screw in");
        GameController.Audio?.PlayScrewInSound();
    }

    private PileBase AddStand(PileData kind)
    {
        // Posts are used in list order, so a stand's index is also its post's index, which
        // MakeRoomFor relies on.
        currentPileInGame.Add(layout.lsPostPile[currentPileInGame.Count].Child("Stand").Add(new PileBase(kind)));
        return currentPileInGame[^1];
    }

    private IEnumerable<Wait> delayconfet()
    {
        Log.Write("Level Completed");
        Log.Write($"UseProfile.CurrentLevel : {UseProfile.CurrentLevel}");
        yield return Wait.Seconds(0.5f);
        // CurrentLevel is still the level just played, since only NextBtnFunction raises it.
        StaticsForEvents.EventLevelComplete(GameScene.EventLabel, UseProfile.CurrentLevel);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        AdCaller._inst?.callInterLevels(GameScene.PacingLabel);
        yield return Wait.Seconds(0.2f);
        GameController.Audio?.PlayWinSound();
        WinPanel.Show();
        BigBanner.instance?.bannerBigBannerShow();
    }
}
