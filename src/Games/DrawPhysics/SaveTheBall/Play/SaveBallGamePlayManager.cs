/*
 * Drives one play of a level. OnStart loads it, OnUpdate turns a tap into a release and counts it,
 * and SaveLevelSettings answers the last release with the swarm. LevelComplete comes from that
 * class once the ball has survived, LevelFailed from the ball or the water. Replay, skip, next and
 * a hint all reload the scene, so what must outlast it lives in Store, the saved progress or
 * Statics.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>Loads a level, takes the taps and settles the outcome, of which the first is final.</summary>
internal sealed class SaveBallGamePlayManager : Component
{
    public const string PacingLabel = "DovrinexBall";

    /// <summary>The game reports under the bridge game's name.</summary>
    private const string Label = "DrawBridge";

    private const string HintsKey = "HintsAvailableNewMode";
    private const string PlayHintKey = "PlayHintOnNewMode";
    private const int GuidedLevels = 2;
    private const int LevelsForAHint = 5;
    private const float SecondsBetweenTaps = 1;

    /// <summary>
    /// isMouseDown stays true for a second after a release, whether or not the pointer is down;
    /// hasLeft is set on going home.
    /// </summary>
    private bool isMouseDown, hasLeft;

    public static SaveBallGamePlayManager? inst => Singleton.Of<SaveBallGamePlayManager>();

    /// <summary>Builds the template with an index.</summary>
    public required Func<int, SaveLevelSettings> allLevels { get; init; }

    public required Label levelNumb { get; init; }
    public required HintButton HintButton { get; init; }
    public required Node HandHintIndicator { get; init; }
    public required WinPanel levelComp { get; init; }
    public required Panel levelFailed { get; init; }

    /// <summary>Nothing is loaded: the scene brings its own level.</summary>
    public bool isLevelTest { get; init; }

    /// <summary>
    /// Null until LevelLoad or, for a test level, the scene sets it; TakesTaps needs it to be set.
    /// </summary>
    public SaveLevelSettings SLS { get; set; } = null!;
    public int countFallObjects { get; private set; }
    public bool isPlayingHint { get; private set; }
    public LevelStatus? Outcome { get; private set; }

    /// <summary>A result panel has been shown.</summary>
    public bool LastEnd { get; private set; }

    /// <summary>
    /// Leaving counts as decided, so that a contact after the home button can no longer win or lose
    /// the level.
    /// </summary>
    public bool IsDecided => Outcome is not null || hasLeft;

    /// <summary>A tap before the guided hint has started could take a body out of its order.</summary>
    public bool TakesTaps => !isMouseDown && isPlayingHint == SLS.isPlayingHint;

    private static Statics Kept => Launch.State<Statics>();
    private static SaveDataFields Progress => SaveSystem.Instance!.DataFields;
    private static int LevelNumber => Progress.currentLevelNewMode + 1;
    private static int hintsAvailable { get => Store.GetInt(HintsKey, 1); set => Store.SetInt(HintsKey, value); }

    public void ShowIndicator(Vector2 position, Vector2 childPosition) =>
        (HandHintIndicator.Position, HandHintIndicator.Children[1].LocalPosition, HandHintIndicator.Active) = (position,
            childPosition, true);

    public void PLAY_HINT()
    {
        if (hintsAvailable > 0)
            GiveHint();
        else if (!DeviceFlags.NoAds)
            RewardedVideo.Request(this, VideoGate.MediationOnly, GiveHint);
    }

    public void GiveHint()
    {
        EventsManager.Placement = "Hint";
        // After a video this takes the count from 0 to -1, which Show and PLAY_HINT treat like 0.
        // The flag stored below outlasts the reload in replay, and LevelLoad reads it there.
        Store.Add(HintsKey, -1, fallback: 1);
        UpdateHintButtonStatus();
        Store.SetInt(PlayHintKey, 1);
        replay();
    }

    public void LevelComplete()
    {
        if (IsDecided)
            return;
        // The outcome is set at once, though the panel comes two seconds later, so an enemy that
        // hits the ball in between changes nothing.
        Outcome = LevelStatus.Win;
        Run(WinSequence());
        Array.ForEach(SLS.saveBallPlayer, ball => ball.PlayerHappy());
        PlayConfett();
    }

    public void LevelFailed()
    {
        if (IsDecided)
            return;
        Outcome = LevelStatus.Fail;
        Run(FailSequence());
        Array.ForEach(SLS.saveBallPlayer, ball => ball.PlayerSadParticle());
        Camera.Main.Shake(0.1f, 0.3f);
    }

    public void next()
    {
        Store.Add("MiniPuzzle10", 1);
        skipnext();
    }

    public void skipnext()
    {
        Progress.currentLevelNewMode++;
        SaveSystem.Instance!.SaveJSON();
        // Clearing isReplay lets LevelLoad draw a new template once progress is past the last
        // level.
        Kept.isReplay = false;
        Scenes.Load(SaveTheBallScene.Name);
    }

    public void replay()
    {
        Kept.isReplay = true;
        Scenes.Load(SaveTheBallScene.Name);
    }

    public void home()
    {
        hasLeft = true;
        // Ends a win or fail sequence that is still waiting, so that no result panel opens on the
        // way out.
        StopRoutines();
        LoadingOnHomeBtn.GoHome();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        UpdateHintButtonStatus();
        if (!isLevelTest)
            LevelLoad();
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnUpdate()
    {
        // A press counts when it misses the interface and hits a Droppable not yet released; a
        // second tap on a falling body does nothing.
        if (!Pointer.Pressed || Pointer.IsOverInterface
            || Physics.At(Pointer.World)?.Node.Get<Droppable>() is not { isClicked: false } tapped)
            return;
        if (!TakesTaps)
        {
            // Within a second of the last release a tap is refused, and seen to be.
            if (isMouseDown)
                Refuse(tapped);
            return;
        }
        HandHintIndicator.Active = false;
        tapped.Release();
        if (isPlayingHint)
            SLS.EnableNextIndicator();
        SaveSoundManager.inst?.PlaySfx(Effect.Tap);
        if (!StaticsForEvents.isVibOnOff)
            Haptics.Pulse(Haptic.Light);
        // Release dealt with looks and sound; the body starts to fall here.
        PhysicsHandleofObjects(tapped.Node);
    }

    private static void Refuse(Droppable tapped)
    {
        tapped.Look.Refuse();
        SaveSoundManager.inst?.PlaySfx(Effect.Refused);
    }

    private static void PlayConfett()
    {
        SaveSoundManager.inst?.PlaySfx(Effect.Confetti);
        Effects.Confetti();
    }

    private void UpdateHintButtonStatus() => HintButton.Show(hintsAvailable);

    private void LevelLoad()
    {
        var index = Progress.currentLevelNewMode;
        // This tests the progress index, before a template is drawn below, so a late level that
        // happens to reuse template 0 or 1 is not guided for that reason.
        isPlayingHint = Store.GetInt(PlayHintKey) == 1 || index < GuidedLevels;
        HintButton.Node.Active = !isPlayingHint;
        Store.SetInt(PlayHintKey, 0);

        // With 30 levels and progress at 34 a template is drawn, or on a replay taken from ran2,
        // while the title still reads Level 35.
        if (index >= SaveSystem.Instance!.totalLevelsNewMode)
            index = Kept.isReplay ? Kept.ran2 : Kept.ran2 = Rng.Range(0, BallLevel.Count - 1);
        SLS = allLevels(index);
        levelNumb.Text = $"Level {LevelNumber}";
        StaticsForEvents.EventLevelStart(Label, LevelNumber);
        EventsManager.SendLevelStarted(GameName.DrawBridge, GameType.Draw, LevelNumber);
    }

    private void PhysicsHandleofObjects(Node body)
    {
        body.Require<Body>().Kind = BodyKind.Dynamic;
        countFallObjects++;
        SLS.Check();
        isMouseDown = true;
        After(SecondsBetweenTaps, () => isMouseDown = false);
    }

    private IEnumerable<Wait> WinSequence()
    {
        yield return Wait.Seconds(1.8f);
        AdCaller._inst?.callInterLevels(PacingLabel);
        yield return Wait.Seconds(0.2f);
        ShowResult(levelComp, Effect.Complete);
        SLS.OffPhysicsFallObject();
        // The number is still that of the level just won, as progress moves in skipnext: levels 5,
        // 10 and so on earn a hint. The clamp lifts -1 to 0 first, so the reward leaves 1, and its
        // upper bound keeps the sum from overflowing.
        if (LevelNumber % LevelsForAHint == 0)
            hintsAvailable = Math.Clamp(hintsAvailable, 0, int.MaxValue - 1) + 1;
        StaticsForEvents.EventLevelComplete(Label, LevelNumber);
        EventsManager.SendLevelFinished(LevelStatus.Win);
    }

    private IEnumerable<Wait> FailSequence()
    {
        yield return Wait.Seconds(0.8f);
        AdCaller._inst?.callInterLevels(PacingLabel);
        yield return Wait.Seconds(0.2f);
        StaticsForEvents.EventLevelFail(Label, LevelNumber);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
        ShowResult(levelFailed, Effect.Failed);
    }

    private void ShowResult(Panel panel, Effect sound)
    {
        // From here SaveBeeEne lets enemies land without sound or vibration.
        LastEnd = true;
        panel.Show();
        BigBanner.instance?.bannerBigBannerShow();
        SaveSoundManager.inst?.PlaySfx(sound);
    }

    /// <summary>Past the last level, a replay repeats the template that was drawn.</summary>
    private sealed class Statics
    {
        public bool isReplay;
        public int ran2;
    }
}
