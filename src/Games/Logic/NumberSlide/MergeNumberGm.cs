/*
 * Runs the sliding number game. OnStart loads the saved cells or spawns two blocks, and
 * OnLateUpdate then turns a swipe or an arrow key into a slide of all cells. A slide locks further
 * moves until SpawnBlock, a quarter of a second later, adds a block and unlocks them. When no cell
 * can move the game is over, and Continue reopens it by emptying the two cells filled last.
 * IsGameOver blocks moves and also keeps Save from storing the board.
 */
namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>The board: moves, new blocks, the score and the saved game.</summary>
internal sealed class MergeNumberGm : Component
{
    private const string FirstStepKey = "SlidNumberTutorial";
    private const string SecondStepKey = "SlidNumberTutorial2";
    private const float SecondsBetweenMoves = 0.25f;
    private const float KeyRepeatSeconds = 0.5f;

    private bool canSlide = true;
    /// <summary>
    /// Load spawns in index order, so after it these name the filled cells with the highest
    /// indices, not the newest ones.
    /// </summary>
    private int lastCell, lastCell2;
    /// <summary>
    /// The value forced on the next block after Continue; null leaves the choice to chance.
    /// </summary>
    private int? continueVal;
    private float lastMove;
    /// <summary>
    /// An arrow key was already down when last looked at, so it must wait for the repeat time.
    /// </summary>
    private bool inputDown;

    public static MergeNumberGm? Instance => Singleton.Of<MergeNumberGm>();
    public static int BestScore => Math.Max(0, Store.GetInt("BestScore"));

    public required MergeNumberMc[] cells { get; init; }
    public required MergeNumberSM Swipes { get; init; }
    public required Node VerticleHandIndicator { get; init; }
    public required Node HorizontalHandIndicator { get; init; }
    public required AudioSource swipeSource { get; init; }
    public required AudioSource mergeSource { get; init; }

    public int Score { get; private set; }
    public bool IsGameOver { get; private set; }

    private static MergeNumberUIM Screen => MergeNumberUIM.Instance!;

    public static void NewGame()
    {
        // Counts as over, so that leaving the scene does not save it again.
        Instance?.IsGameOver = true;
        Store.SetInt("Saved", 0);
        Scenes.Load(NumberSlideScene.Name);
    }

    /// <summary>
    /// There must be at least this many free cells, since a full board gives no cell to take the
    /// value of.
    /// </summary>
    public void InitialSpawn(int iterations)
    {
        for (var i = 0; i < iterations; i++)
            SpawnBlockAt(RandomFreeCell()!.Value, 2);
    }

    public void SpawnBlock()
    {
        // Unlocks before looking for a cell: on a full board nothing is spawned, but OnLateUpdate
        // must still run to take a move or end the game.
        canSlide = true;
        if (RandomFreeCell() is not { } cell)
            return;
        SpawnBlockAt(cell, continueVal ?? (Rng.Chance(0.5f) ? 2 : 4));
        // Cleared only once a block has used it, so a full board does not waste it.
        continueVal = null;
    }

    public void SpawnBlockAt(int cellID, int value)
    {
        var block = cells[cellID].Node.Child("Block").Add(new MergeNumberMb());
        block.BlockValueUpdate(value);
        cells[cellID].Take(block);
        (lastCell2, lastCell) = (lastCell, cellID);
    }

    public void AddScore(int amount)
    {
        // Adds as long and then clamps, so a sum beyond the int range stays at the maximum instead
        // of turning negative.
        Score = int.CreateSaturating((long)Score + amount);
        if (BestScore < Score)
            Store.SetInt("BestScore", Score);
        Screen.UpdateScore();
    }

    /// <summary>Frees the two cells that were filled last, and makes sure that the next block differs from the last.</summary>
    public void Continue()
    {
        // Must be read before the loop below empties the cell.
        continueVal = cells[lastCell].Value == 2 ? 4 : 2;
        foreach (var cell in (ReadOnlySpan<int>)[lastCell, lastCell2])
        {
            Effects.Puff(cells[cell].Node.Position);
            cells[cell].Empty();
        }
        IsGameOver = false;
        Screen.ShowPanelGameHUD();
        BigBanner.instance?.bannerBigBannerHide();
    }

    public void Save()
    {
        // A finished or abandoned game has its Saved mark set to 0, and storing it here would
        // bring it back.
        if (IsGameOver)
            return;
        for (var i = 0; i < cells.Length; i++)
            Store.SetInt($"Cell {i}", cells[i].Value);
        Store.SetInt("Score", Score);
        Store.SetInt("Saved", 1);
    }

    /// <summary>False, with nothing changed, if what is stored is no board.</summary>
    public bool Load()
    {
        int[] values = [.. cells.Select((_, i) => Store.GetInt($"Cell {i}"))];
        // Zero is an empty cell. A single 1, 6 or 262144 refuses the whole board, and the check
        // comes before any block is spawned.
        if (values.All(value => value == 0)
            || !values.All(value => value == 0 || (value >= 2 && value <= SlideArt.Largest && int.IsPow2(value))))
            return false;
        foreach (var (i, value) in values.Index().Where(cell => cell.Item != 0))
            SpawnBlockAt(i, value);
        Score = Math.Max(0, Store.GetInt("Score"));
        return true;
    }

    public void playSwipe()
    {
        if (!swipeSource.IsPlaying)
            swipeSource.Play();
    }

    /// <summary>The larger the block, the higher it rings.</summary>
    public void playMerge(int value)
    {
        if (mergeSource.IsPlaying)
            return;
        // 4 rings at pitch 1, and seven doublings later 512 rings at pitch 2.
        mergeSource.Pitch = MathF.Pow(2, (int.Log2(value) - 2) / 7f);
        mergeSource.Play();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        if (Store.GetInt("Saved") != 1 || !Load())
            InitialSpawn(2);
        ShowTutorialStep();
        UserInactivityChecker.instance?.isAdTimerAvailable = true;
        AdBreak.GuideWhile(this, () => VerticleHandIndicator.Active || HorizontalHandIndicator.Active);
    }

    // Leaving the scene and quitting the app both end here.
    protected override void OnDisable() => Save();

    protected override void OnLateUpdate()
    {
        if (UserInactivityChecker.instance is { AdShowing: true } || !canSlide || IsGameOver || Screen.MenuUp)
            return;
        // Reached only while canSlide holds, so after a move the new block is on the board before
        // the game is judged lost.
        if (!Array.Exists(cells, static cell => cell.CanMove))
        {
            IsGameOver = true;
            Screen.ShowPanelGameOver();
            Store.SetInt("Saved", 0);
            return;
        }

        var key = HeldArrow();
        if (Swipes.swipeDirection != MoveDirection.NONE)
        {
            // A swipe wins over a key held in the same frame.
            SlideInDirection(Swipes.swipeDirection);
        }
        else if (key != MoveDirection.NONE && (!inputDown || Time.RealNow - lastMove >= KeyRepeatSeconds))
        {
            // A fresh press moves at once; a key kept down moves again only when half a second has
            // passed since this time.
            lastMove = Time.RealNow;
            SlideInDirection(key);
        }
        inputDown = key != MoveDirection.NONE;
    }

    /// <summary>
    /// OnLateUpdate returns early during a move and would miss a release. Clearing the flag here
    /// lets a second quick tap count as a fresh press.
    /// </summary>
    protected override void OnUpdate() => inputDown &= HeldArrow() != MoveDirection.NONE;

    private static MoveDirection HeldArrow()
    {
        static bool IsDown(string key) => Keyboard.Pressed(key) || Keyboard.Held(key);
        return IsDown("Up") ? MoveDirection.UP : IsDown("Down") ? MoveDirection.DOWN
            : IsDown("Right") ? MoveDirection.RIGHT : IsDown("Left") ? MoveDirection.LEFT : MoveDirection.NONE;
    }

    /// <summary>A move that shifts nothing still brings a new block.</summary>
    private void SlideInDirection(MoveDirection direction)
    {
        // A refused move returns before the lock, so the player can try again at once.
        if (!PassesTutorial(direction))
        {
            RefuseAgainstGuide();
            return;
        }
        // Two passes, so that Settle has been called on all blocks before the first cell slides.
        Array.ForEach(cells, cell => cell.Block?.Settle());
        Array.ForEach(cells, cell => cell.DoSlide(direction));
        canSlide = false;
        After(SecondsBetweenMoves, SpawnBlock);
        Screen.PlayMoveAnim(direction);
        playSwipe();
    }

    /// <summary>The first move ever must be vertical, and the second horizontal.</summary>
    private bool PassesTutorial(MoveDirection direction)
    {
        // Null when neither guide is shown, and then any direction passes.
        var openStep = VerticleHandIndicator.Active ? FirstStepKey : HorizontalHandIndicator.Active ? SecondStepKey : null;
        if (openStep is null)
            return true;
        // The pattern binds tighter than the inequality. In the first step LEFT gives false
        // against true and is refused, while UP gives true against true and passes.
        if (direction is MoveDirection.UP or MoveDirection.DOWN != (openStep == FirstStepKey))
            return false;
        // Stored first, because ShowTutorialStep reads the keys to choose the next guide.
        Store.SetInt(openStep, 1);
        ShowTutorialStep();
        return true;
    }

    /// <summary>The shown guide shakes off a move along the other axis; a long drag that swipes again meanwhile adds nothing.</summary>
    private void RefuseAgainstGuide()
    {
        var guide = VerticleHandIndicator.Active ? VerticleHandIndicator : HorizontalHandIndicator;
        if (guide.IsTweening())
            return;
        guide.Refuse();
        Sfx.Refuse.Play();
    }

    private void ShowTutorialStep()
    {
        VerticleHandIndicator.Active = Store.GetInt(FirstStepKey) == 0;
        HorizontalHandIndicator.Active = !VerticleHandIndicator.Active && Store.GetInt(SecondStepKey) == 0;
    }

    /// <summary>
    /// Null on a full board: the list pattern matches only an array with at least one free cell.
    /// </summary>
    private int? RandomFreeCell() =>
        Enumerable.Range(0, cells.Length).Where(i => cells[i].Block is null).ToArray() is [_, ..] free ? Rng.Pick(free) : null;
}
