/*
 * Keeps a single mode running and steers time, zoom and the two blockers around it. Start, paging
 * and a purchase all go through UpdateCurrentGame, which rebuilds the mode, its booster bar and
 * its lock from CurrentPreset. SetOver then sets the field blocker, and MaximizeCurrentGame picks
 * the zoom from that blocker, so the two have to run in this order. The node properties must be
 * filled in before OnCreate, which already uses them.
 */
namespace Zorvane.Games.Numbers;

/// <summary>
/// Creates the mode of the current preset and runs what surrounds it: paging, the lock, boosters, pauses and the last chance.
/// </summary>
internal sealed class GameSelector(IReadOnlyList<GamePreset> presets) : Component
{
    /// <summary>The draw orders of the two blockers, and of what is raised above them.</summary>
    public const int fieldBlockerOrder = 5, boostersBlockerOrder = 10, highlightSortingOrder = 20;

    public const float FailPanelDelay = 1;

    private readonly List<BoosterButton> boosters = [];
    private int currentGameIndex;
    private bool isOver;

    public Node modeParent { get; set; } = null!;
    public Node boostersParent { get; set; } = null!;
    public BoostersPanel boostersPanel { get; set; } = null!;
    public Node boostersBlocker { get; set; } = null!;
    public Label aimingPrompt { get; set; } = null!;
    public Node fieldBlocker { get; set; } = null!;
    public Node navigation { get; set; } = null!;
    public IReadOnlyList<Sprite> toggles { get; set; } = [];
    public PriceLabel priceLabel { get; set; } = null!;
    public Node LevelFail { get; set; } = null!;

    public BaseGameController currentGame { get; private set; } = null!;
    public GamePreset CurrentPreset => presets[currentGameIndex];

    private static BoostersController Service => BoostersController.Instance;

    public void OnNextClick() => Page(1);

    public void OnPreviousClick() => Page(-1);

    public void OnGamePurchased(GamePreset preset)
    {
        UserProgress.Current.OnItemPurchased(preset.Name);
        UpdateCurrentGame();
    }

    public void OnLastChance()
    {
        // Building another mode clears isOver, so a rescue that arrives late leaves a game in play
        // untouched.
        if (!isOver)
            return;
        SetOver(false);
        currentGame.LastChance(CurrentPreset.lastChance);
        MaximizeCurrentGame();
    }

    /// <summary>Stops time and shrinks the field to make room for a panel, or undoes both.</summary>
    public void MinimizeCurrentGame(bool value)
    {
        if (!value)
        {
            MaximizeCurrentGame();
            return;
        }
        (Time.Scale, navigation.Active) = (0, false);
        currentGame.fieldAnimator.Play(FieldZoom.SmallField);
    }

    /// <summary>Ends the aiming, if there is any.</summary>
    public void OnBoosterDeselected()
    {
        if (!boostersBlocker.Active)
            return;
        boostersBlocker.Active = false;
        boosters.ForEach(button => button.Deselect());
        // OnBoosterSelected sets CurrentBooster before it shows the blocker, which is why it is
        // read as not null past the guard above.
        currentGame.HighlightBoosterTarget(Service.CurrentBooster!.Type, false);
        Time.Scale = 1;
    }

    protected override void OnCreate()
    {
        // An id that matches no preset gives -1, which Max turns into the first preset.
        currentGameIndex = Math.Max(0, presets.ToList().FindIndex(preset => preset.Name == UserProgress.Current.CurrentGameId));
        UpdateCurrentGame();
        Service.BoosterProceeded += OnBoosterProceeded;
        Service.BoosterPurchased += OnBoosterPurchased;
    }

    protected override void OnStart() => BigBanner.instance?.bannerBigBannerHide();

    protected override void OnDestroy()
    {
        Service.BoosterProceeded -= OnBoosterProceeded;
        Service.BoosterPurchased -= OnBoosterPurchased;
    }

    private void Page(int step)
    {
        // Wraps at both ends: with 3 presets, a step of -1 from 0 lands on 2.
        currentGameIndex = Maths.Repeat(currentGameIndex + step, presets.Count);
        UpdateCurrentGame();
    }

    private void UpdateCurrentGame()
    {
        var preset = CurrentPreset;
        modeParent.Clear();
        // The setter saves and announces the progress, so ThemeController changes to this game's
        // themes before the new mode is built.
        UserProgress.Current.CurrentGameId = preset.Name;
        modeParent.Spawn(preset.Name, default, mode => currentGame = preset.gameTemplate(mode));
        Log.Write(preset.Name);
        // At 20 the highlighted targets lie above both blockers, which are at 5 and 10.
        currentGame.HighlightSortingOrder = highlightSortingOrder;
        (currentGame as IHubMode)?.LevelFailPanel = LevelFail;
        foreach (var (i, toggle) in toggles.Index())
            toggle.Alpha = i == currentGameIndex ? 1 : 0.35f;

        // The new buttons must be in the list before SetOver below, which switches their raycasts.
        UpdateBoosters();
        priceLabel.SetPrice(preset.Name, preset.price);
        priceLabel.Node.Active = preset.IsLocked;
        // The handler goes on a controller that has just been built, so paging does not stack it
        // up. A locked mode gets none.
        if (!preset.IsLocked)
            currentGame.GameOver += OnGameOver;
        SetOver(false);
        MaximizeCurrentGame();
    }

    private void UpdateBoosters()
    {
        boostersParent.Clear();
        boosters.Clear();
        foreach (var config in CurrentPreset.BoosterConfigs)
        {
            boosters.Add(BoosterButton.Create(boostersParent, config.booster, CurrentPreset.canBuyBoosters));
            boosters[^1].Select += OnBoosterSelected;
        }
        Service.SetBoostersConfig(CurrentPreset.BoosterConfigs);
    }

    private void MaximizeCurrentGame()
    {
        (Time.Scale, navigation.Active) = (CurrentPreset.IsLocked ? 0 : 1, true);
        // An active blocker means locked or over, hence the middle size. The animator is unscaled,
        // so it also eases while a lock holds time at 0.
        currentGame.fieldAnimator.Play(fieldBlocker.Active ? FieldZoom.MiddleField : FieldZoom.BigField);
    }

    private void OnGameOver()
    {
        SetOver(true);
        currentGame.fieldAnimator.Play(FieldZoom.MiddleField);

        // A hub mode opens the panel itself, with its reports. The wait ends with the mode, should the player page on.
        if (currentGame is not IHubMode)
            currentGame.After(FailPanelDelay, () => LevelFail.Active = true);
    }

    private void SetOver(bool over)
    {
        isOver = over;
        fieldBlocker.Active = over || CurrentPreset.IsLocked;
        boosters.ForEach(button => button.SetRaycast(!fieldBlocker.Active));
    }

    private void OnBoosterSelected(BoosterPreset preset, bool isPurchased)
    {
        // The old aiming ends first, while CurrentBooster still names the booster whose targets
        // must lose their highlight.
        OnBoosterDeselected();
        (Service.CurrentBooster, Time.Scale) = (preset, 0);
        // A booster that is not owned opens its panel instead of the aiming; a purchase comes back
        // through OnBoosterPurchased.
        if (!isPurchased)
        {
            boostersPanel.Init(preset);
            MinimizeCurrentGame(true);
            return;
        }
        (boostersBlocker.Active, aimingPrompt.Text) = (true, preset.Prompt);
        boosters.Find(button => button.Preset == preset)?.Highlight();
        currentGame.HighlightBoosterTarget(preset.Type, true);
    }

    private void OnBoosterProceeded(BoosterPreset preset, bool succeed) => OnBoosterDeselected();

    private void OnBoosterPurchased(BoosterPreset preset)
    {
        // Undoes the shrinking made for the panel. If the game is still on, the aiming starts at
        // once and stops time again.
        MaximizeCurrentGame();
        if (!isOver)
            OnBoosterSelected(preset, true);
    }
}
