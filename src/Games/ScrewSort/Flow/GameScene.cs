/*
 * Runs the controls of one level and reports its start and loss. GamePlayController calls Init,
 * which grants undos, binds the four boosters and sets which controls show; CheckExtralInLevel
 * reveals the two removal boosters if their obstacle is present. A booster handler acts only once
 * TrySpend has taken a unit, and then moves its tutorial on. The handlers reach the board and the
 * tutorials through Play, which throws while no level is being played.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The game screen: its controls and boosters, and the reports of a level's start and loss.</summary>
internal sealed class GameScene : BaseScene
{
    public const string EventLabel = "Nuvrane";
    public const string PacingLabel = "NuvraneGame";

    private const int FreeUndos = 3;
    private const int FirstLevelWithRestart = 2;
    private const int FirstLevelWithBoosters = 3;

    public required Label tvLevel { get; init; }
    public required Button btnReload { get; init; }
    public required Button btnNextLevel { get; init; }
    public required BoosterButton btnReturn { get; init; }
    public required BoosterButton btnAddPile { get; init; }
    public required BoosterButton btnRemoveBoom { get; init; }
    public required BoosterButton btnRemoveCage { get; init; }
    public required Panel LosePanel { get; init; }
    public required ExtralButtons extralButtons { get; init; }
    public required TestPanel testPanel { get; init; }

    private static GamePlayController Play => GamePlayController.Current;

    public static void RetryLevelLoseFunc()
    {
        GameController.Click();
        ScrewSortScene.Load();
    }

    public static void OnClickRetry()
    {
        Log.Write("Coment");
        RetryLevelLoseFunc();
    }

    /// <summary>The skip itself comes with the reward.</summary>
    public static void HandleNextLevelButton()
    {
        Log.Write("Comment next btn");
        GameController.Click();
    }

    /// <summary>Sizes the view for unusually narrow screens.</summary>
    public static void HandleCanculateCamera(Vector2 screen)
    {
        // Width over height, rounded first, picks the size: 1080 by 2640 gives 0.41 and 4.7, 1080
        // by 2400 gives 0.45 and 4, while 0.48 and wider keep the camera as it is. The rounding
        // counts: 0.476 becomes 0.48 and changes nothing.
        var ratio = Math.Round((double)screen.X / screen.Y, 2);
        if (ratio < 0.48)
            Camera.Main.Size = ratio <= 0.43 ? 4.7f : 4;
        Log.Write($"HandleCanculateCamera {ratio}");
    }

    public void Init()
    {
        var level = UseProfile.CurrentLevel;
        // Comes before Bind, which shows the stock at once and so reads it after the grant.
        UseProfile.AddFreeRedos(FreeUndos);
        btnReturn.Bind(HandleReturn, EventID.CHANGE_REDO);
        btnAddPile.Bind(HandleAddPile, EventID.CHANGE_ADD_PILE);
        btnRemoveBoom.Bind(HandleRemoveBoom, EventID.CHANGE_REMOVE_BOOM);
        btnRemoveCage.Bind(HandleRemoveCage, EventID.CHANGE_REMOVE_CAGE);
        btnRemoveBoom.Node.Active = btnRemoveCage.Node.Active = false;
        tvLevel.Text = $"LEVEL \n{level}";
        HandOnOffTut(level);

        Log.Write($"UseProfile.CurrentLevel : {level}");
        StaticsForEvents.EventLevelStart(EventLabel, level);
        EventsManager.SendLevelStarted(GameName.NutGame, GameType.Puzzle, level);
    }

    /// <summary>Brings up the booster and the explanation for each kind of obstacle that the level has.</summary>
    public void CheckExtralInLevel()
    {
        // Needs the obstacles to be in place and Init to have run, since Init hides both buttons.
        Introduce(ExtralPlayType.Boom, btnRemoveBoom, Play.tut_Extral_Boom);
        Introduce(ExtralPlayType.LockBird, btnRemoveCage, Play.tut_Extral_Lock);
    }

    public void ShowLevelLoseFunc()
    {
        // Does not look at isLevelEnd: each call reports a loss, so only the caller whose
        // TryEndLevel returned true should come here.
        AdCaller._inst?.callInterLevels(PacingLabel);
        LosePanel.Show();
        GameController.Audio?.PlayFailSound();
        StaticsForEvents.EventLevelFail(EventLabel, UseProfile.CurrentLevel);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
        BigBanner.instance?.bannerBigBannerShow();
    }

    public void SkipLevelOnRew() => After(0.05f, PlayerContain.NextBtnFunction);

    public override void OnEscapeWhenStackBoxEmpty() { }

    protected override void OnCreate() => BigBanner.instance?.bannerBigBannerHide();

    private static void Introduce(ExtralPlayType kind, BoosterButton booster, TutorialFunController tutorial)
    {
        if (Play.extralPlayController.GetExtraPlayBase(kind) is null)
            return;
        booster.Node.Active = true;
        booster.Node.PopIn();
        tutorial.StartTut();
    }

    private static void Remove(ExtralPlayType kind, BoosterButton booster, TutorialFunController tutorial)
    {
        // Takes the first obstacle of the kind that is still in the way. If there is none,
        // TrySpend gets false and refuses without using stock, which is why extral cannot be null
        // below.
        var extral = Play.extralPlayController.extralInGame.Find(extral => extral.data.type == kind && extral.IsInTheWay);
        if (!booster.TrySpend(extral is not null))
            return;
        extral!.PlayAnimEnd();
        tutorial.NextTut();
    }

    private void HandOnOffTut(int level)
    {
        // Level 1 shows none of these, level 2 only the restart, and level 3 onwards also undo,
        // extra stand and skip.
        btnReload.Node.Active = level >= FirstLevelWithRestart;
        btnReturn.Node.Active = btnAddPile.Node.Active = btnNextLevel.Node.Active = level >= FirstLevelWithBoosters;
    }

    private void HandleReturn()
    {
        Log.Write($"UseProfile.RedoBooster : {UseProfile.RedoBooster}");
        // Asked before TrySpend, so that with no move to take back the press costs nothing.
        if (!Play.returnController.CanReturn)
        {
            btnReturn.Refuse();
        }
        else if (btnReturn.TrySpend(true))
        {
            Play.returnController.HandleReturn();
            Play.tut_BoosterRedo.NextTut();
        }
    }

    private void HandleAddPile()
    {
        if (!btnAddPile.TrySpend(Play.playerContain.HasFreePost))
            return;
        Play.playerContain.SpawnPileBooster();
        Play.tut_BoosterAddPile.NextTut();
        // One extra stand for each time the scene is built: nothing in this class enables the
        // button again.
        btnAddPile.Disable();
    }

    private void HandleRemoveBoom() => Remove(ExtralPlayType.Boom, btnRemoveBoom, Play.tut_RemoveBoom_Booster);

    private void HandleRemoveCage() => Remove(ExtralPlayType.LockBird, btnRemoveCage, Play.tut_RemoveLock_Booster);
}
