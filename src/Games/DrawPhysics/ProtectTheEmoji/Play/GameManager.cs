/*
 * Runs one level from its start to its result. OnStart hooks up the line creator and has the level
 * built; after that each frame drains the ink, opens the defence once a wall is finished and looks
 * for a loss. The steps talk through flags: a stroke raises DrawStart and DrawFinish in the shared
 * BooleanManager, and hazards report a death through Lose. Win and loss shut each other out,
 * because Lose refuses once IsWon is set and the countdown stops at GameLose. Either outcome then
 * plays as a timed routine that ends the attack, clears the field and shows its panel.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>
/// One level: the wall is drawn, the enemies come, and the first outcome is final. The buttons are in GameManager.Buttons.cs.
/// </summary>
internal sealed partial class GameManager : Component
{
    public const string Label = "Emoji";
    public const string EnemyName = "Enemy(Clone)";
    public const int EnemyCount = 7;

    private const string PacingLabel = "Dovrinex";
    /// <summary>
    /// Levels 0 to 28 come in order. From 29, shown to the player as level 30, CheckLevels picks a
    /// template at random.
    /// </summary>
    private const int LevelsInOrder = 29;
    /// <summary>
    /// Only printed after the slash; the stored total is not capped by it.
    /// </summary>
    private const int StarsShownAsFull = 240;
    private const float SpeedSpawnt = 0.2f;

    private PlayerManager[] emojis = [];
    private Node SpawnEnemy = null!;
    /// <summary>
    /// Set when the line creator begins a stroke, so it stays null while only DrawManager draws.
    /// </summary>
    private Node? Line;
    /// <summary>
    /// Two latches: the first flips when the defence starts, the second when the loss is handled,
    /// so neither step repeats on later frames.
    /// </summary>
    private bool StartCountDown, LoseDowning = true;

    public required AudioManager Audio { get; init; }
    public required BooleanManager Bool { get; init; }
    public required LineCreator LineCreator { get; init; }
    public required DrawManager DrawManager { get; init; }

    /// <summary>Builds the template with an index below a node.</summary>
    public required Action<int, Node> Levels { get; init; }

    public required Node GlobalLevels { get; init; }
    public required Label LevelText { get; init; }
    public required InkStars Ink { get; init; }
    public required Countdown Countdown { get; init; }
    public required Node ScreenInGame { get; init; }
    public required WinPanel ScreenWin { get; init; }
    public required Label StarsValue { get; init; }
    public required Panel ScreenLose { get; init; }

    /// <summary>The enemy template, which the level supplies.</summary>
    public Action<Node> Enemy { get; set; } = null!;

    public PlayerManager Player { get; private set; } = null!;
    public Node Hint { get; private set; } = null!;
    public int CurrentLevel { get; private set; }
    public bool IsWon { get; private set; }

    private int CurrentLvl => CurrentLevel + 1;

    /// <summary>Loses the level, unless it has been won or left. It answers whether the level is lost.</summary>
    public bool Lose() => Bool.GameLose |= !IsWon && !Checgen;

    public void DrawEndLine()
    {
        HideHint();
        Bool.DrawFinish = true;
        Array.ForEach(emojis, emoji => emoji.PlayerExpressionDuringDraw());
    }

    public void HideHint()
    {
        Hint.Active = false;
        // The moving object is switched off in its own right. A hint without a SplineGetter, or
        // one without an object, is passed over.
        Hint.Get<SplineGetter>()?.objectToMove?.Active = false;
    }

    protected override void OnStart()
    {
        // Both handlers are in place before PlayGame switches the line creator on, so no stroke
        // can begin unheard.
        LineCreator.Began += line => (Line, Bool.DrawStart) = (line.Node, true);
        LineCreator.Accepted += _ =>
        {
            DrawEndLine();
            Audio.EmojiSFXAudio(Utterance.Worried);
        };
        Audio.ChangeBgMusic();
        PlayGame();
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnUpdate()
    {
        if (Checgen)
            return;
        CheckFilling();
        CheckStartingDraw();
        Checklosing();
    }

    private void PlayGame()
    {
        CurrentLevel = EmojiProgress.Level;
        LevelText.Text = $"Level{CurrentLvl}";
        CheckLevels();
        DrawManager.Enabled = true;
        Audio.SFXAudio(Effect.Click);
        // Cleared only after CheckLevels has read it: a retry keeps the template in ran, and the
        // next fresh start draws a new one.
        EmojiProgress.isReplayLose = false;
    }

    private void CheckLevels()
    {
        var isCompletelevel = CurrentLevel >= LevelsInOrder;
        if (isCompletelevel && !EmojiProgress.isReplayLose)
            EmojiProgress.ran = Rng.Range(1, EmojiLevel.Count);
        Levels(isCompletelevel ? EmojiProgress.ran : CurrentLevel, GlobalLevels);
        StaticsForEvents.EventLevelStart(Label, CurrentLvl);
        EventsManager.SendLevelStarted(GameName.Dovrinex, GameType.Draw, CurrentLvl);

        // These lookups need the level that was just built. Single throws unless exactly one emoji
        // has the Player tag and exactly one node the Hint tag.
        emojis = [.. GlobalLevels.GetAll<PlayerManager>()];
        Player = emojis.Single(emoji => emoji.Node.Tag == Tags.Player);
        Hint = Scenes.Tagged(Tags.Hint).Single();
        Hint.Active = CurrentLevel == 0;
        SpawnEnemy = Scenes.Find(LevelBuilder.SpawnName)!;
        // The scene builds this node inactive, so no stroke can start before the level stands.
        LineCreator.Node.Active = true;
    }

    /// <summary>Ink is time: it drains from the first touch, with the finger up or down.</summary>
    private void CheckFilling()
    {
        // Once DrawFinish is set the ink stands still, so the stars left at that moment are the
        // ones CheckingStars pays out.
        if (!Bool.DrawStart || Bool.DrawFinish || Bool.GameLose)
            return;
        Ink.Drain(Time.Delta);
        // True from the frame in which the last star empties; DrawManager answers it by ending its
        // stroke.
        Bool.DrawFinishForce = Ink.starValueint == 0;
    }

    private void CheckStartingDraw()
    {
        if (Bool.DrawFinish && !StartCountDown)
        {
            StartCountDown = true;
            Array.ForEach(emojis, emoji => emoji.Drop());
            Audio.SFXAudio(Effect.DefenceBegins);
            Run(StartSpawning());
        }
        if (!StartCountDown || IsWon || Bool.GameLose)
            return;
        Countdown.Advance(Time.Delta);
        // The first step of FinishGame sets IsWon, and the check above then keeps later frames
        // from starting it again while the counter stays at 0.
        if (Countdown.CounterDown == 0)
            Run(FinishGame());
    }

    private void Checklosing()
    {
        if (!Bool.GameLose || !LoseDowning)
            return;
        LoseDowning = false;
        Array.ForEach(emojis, emoji => emoji.PlayerAfterDefeat());
        Audio.SFXAudio(Effect.Lost);
        Audio.EmojiSFXAudio(Utterance.Loss);
        Camera.Main.Shake(0.1f, 0.3f);
        Run(ReplayLose());
    }

    private IEnumerable<Wait> StartSpawning()
    {
        // The wait comes before each enemy, so the seven appear from 0.2 to about 1.4 seconds
        // after the drop.
        for (var i = 0; i < EnemyCount; i++)
        {
            yield return Wait.Seconds(SpeedSpawnt);
            Instantiateenemy();
        }
    }

    private void Instantiateenemy() => SpawnEnemy.Spawn(EnemyName, default, Enemy);

    private IEnumerable<Wait> ReplayLose()
    {
        yield return Wait.Seconds(2);
        AdCaller._inst?.callInterLevels(PacingLabel);
        yield return Wait.Seconds(0.1f);
        StaticsForEvents.EventLevelFail(Label, CurrentLvl);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
        BigBanner.instance?.bannerBigBannerShow();
        // The attack goes on for about 2.1 seconds after the loss, so the defeated faces are seen
        // before the field is emptied.
        EndAttack();
        ClearField();
        ScreenLose.Show();
        Audio.SFXAudio(Effect.Lost);
        yield return Wait.Seconds(2);
        EmojiProgress.isReplayLose = true;
    }

    private IEnumerable<Wait> FinishGame()
    {
        (IsWon, EmojiProgress.isReplayLose) = (true, false);
        Effects.Confetti();
        Audio.SFXAudio(Effect.WinBegins);
        Audio.EmojiSFXAudio(Utterance.Win);
        Array.ForEach(emojis, emoji => emoji.PlayerAfterWin());
        EndAttack();
        yield return Wait.Seconds(1);
        AdCaller._inst?.callInterLevels(PacingLabel);
        yield return Wait.Seconds(0.1f);
        StaticsForEvents.EventLevelComplete(Label, CurrentLvl);
        yield return Wait.Seconds(0.1f);

        EventsManager.SendLevelFinished(LevelStatus.Win);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        Audio.SFXAudio(Effect.WinScreen);
        // The panel opens with no stars lit, since CheckingStars lights them one at a time.
        ScreenWin.Show(stars: 0);
        BigBanner.instance?.bannerBigBannerShow();
        ScreenInGame.Active = false;
        ClearField();
        Run(CheckingStars());
    }

    /// <summary>The total is stored before it is counted up, so that a quick Next loses nothing.</summary>
    private IEnumerable<Wait> CheckingStars()
    {
        // With 12 stars stored and 2 held, 14 is stored at once, while the text goes from 12/240
        // to 13/240 after 0.4 seconds and 14/240 after 0.8.
        var StarsNumber = EmojiProgress.Stars;
        EmojiProgress.Stars += Ink.starValueint;
        StarsValue.Text = $"{StarsNumber}/{StarsShownAsFull}";

        var dressing = ScreenWin.Dressing;
        foreach (var star in new[] { dressing.star_1, dressing.star_2, dressing.star_3 }.Take(Ink.starValueint))
        {
            yield return Wait.Seconds(0.4f);
            dressing.Stars++;
            (star.Active, StarsValue.Text) = (true, $"{++StarsNumber}/{StarsShownAsFull}");
            StarsValue.Node.Punch();
            Audio.SFX.Stop();
            Audio.SFXAudio(Effect.Star);
        }
    }

    private void EndAttack()
    {
        // Enemies are spawned below SpawnEnemy, so they are found there for the puffs and then
        // vanish together when that node is switched off.
        foreach (var enemy in SpawnEnemy.GetAll<EnemyManager>())
            Effects.Puff(enemy.Node.Position);
        SpawnEnemy.Active = LineCreator.Node.Active = DrawManager.Node.Active = false;
        Audio.SoundEnemy.Stop();
    }

    private void ClearField()
    {
        Array.ForEach(emojis, emoji => emoji.Node.Active = false);
        if (Line.IsAlive())
            Line.Active = false;
    }
}
