/*
 * Runs a level from the first stroke to its outcome. OnStart freezes the glass and the loose
 * pieces and subscribes to the line creator and the timer. While a stroke is drawn, OnUpdate keeps
 * the ink gauge current and ends the stroke when the ink is gone; an accepted line leads to
 * StartLevel, which frees the bodies and opens the taps. The timer's end leads to LevelFail, and
 * Decide lets only the first outcome count.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>One level: everything stands still until the line is drawn, then the taps run and the first outcome is final.</summary>
internal sealed class BrevvoGameManager : Component
{
    private const float SecondsForFirstDrop = 5;

    /// <summary>
    /// Both arrays are empty until OnStart has looked the nodes up by tag.
    /// </summary>
    private Node[] waterTap = [];
    private Body[] looseBodies = [];

    /// <summary>While true the ink gauge stands still.</summary>
    private bool drawnOnce = true;

    public static BrevvoGameManager? instance => Singleton.Of<BrevvoGameManager>();

    public required int maxPoints { get; init; }
    public required bool activeHint { get; init; }
    public required Node[] Hint { get; init; }
    public required Node Pencil { get; init; }
    public required InkGauge Gauge { get; init; }
    public required LineCreator lineCreator { get; init; }
    public required LevelTimer timer { get; init; }
    public required WinPanel LevComp { get; init; }
    public required Panel levelFail { get; init; }

    /// <summary>
    /// Null while the level is undecided; only Decide sets it.
    /// </summary>
    public LevelStatus? Outcome { get; private set; }

    /// <summary>Settles the level, unless it is settled already.</summary>
    public bool Decide(LevelStatus outcome)
    {
        if (Outcome is not null)
            return false;
        Outcome = outcome;
        return true;
    }

    public void StartLevel()
    {
        Pencil.Active = false;
        // The pencil sound loops, so it has to be stopped by hand.
        BrevvoAudio.instance?.StopSound();
        Array.ForEach(looseBodies, body => body.Kind = BodyKind.Dynamic);
        // From here the timer counts towards LevelFail, with an end time of 5 seconds.
        timer.ResumeTimer();
        Array.ForEach(waterTap, tap => tap.Require<ParticleGenerator>().Enabled = true);
        ShowHints(false);
    }

    public void ShowHints(bool shown) => Array.ForEach(Hint, path => path.Active = shown);

    public void UpdatePenCapacity()
    {
        // The cast keeps the fraction: 50 of 200 points used gives 0.75, where integer division
        // would give 0.
        Gauge.Show((maxPoints - lineCreator.pointsCount) / (float)maxPoints);
        if (Gauge.PenCapacity.Fill > 0.01f)
            return;
        // Stops the updates from OnUpdate; the next stroke that begins clears it again.
        drawnOnce = true;
        lineCreator.ForceEndDrawing();
    }

    /// <summary>
    /// Does not call Decide itself, unlike LevelFail, so settling the win is up to the caller.
    /// </summary>
    public void LevelComplete()
    {
        BrevvoAudio.instance?.PlayComplete();
        ScheduleAds();
        // The key is made from the scene's name, such as "Scene7", so each level adds to
        // MiniPuzzle2 only on its first win.
        var firstWin = $"Scene{Scenes.Active.Name}";
        if (Store.GetInt(firstWin) != 0)
            return;
        Store.SetInt(firstWin, 1);
        Store.Add("MiniPuzzle2", 1);
    }

    public void LevelFail()
    {
        // A timer that runs out after a win ends here, without a panel, sound or report.
        if (!Decide(LevelStatus.Fail))
            return;
        levelFail.Show();
        BrevvoAudio.instance?.PlayFail();
        if (BrevvoStatic.IsPlayingStoredLevel)
            BrevvoStatic.LevelFail(BrevvoPreferences.Level);
        ScheduleAds();
    }

    public void CameraParticles()
    {
        Effects.Confetti();
        BrevvoAudio.instance?.PlayBigConfetti();
    }

    public void CallInterstitial() => AdCaller._inst?.callInterLevels(BrevvoStatic.Label);

    public void BigBannerShow() => BigBanner.instance?.bannerBigBannerShow();

    public void BigBannerHide() => BigBanner.instance?.bannerBigBannerHide();

    /// <summary>A thin line with no points and no body. No step of the game needs one.</summary>
    public Line CreateLine(Vector2 position) =>
        Scenes.Active.World.Child("BrevvoLine", position).Add(new Line(0.05f) { Color = Palette.Ink });

    /// <summary>Takes the lines out of the simulation. No step of the game does.</summary>
    public void StopAllPhysics(params IEnumerable<DrawnLine> lines)
    {
        foreach (var line in lines)
            (line.Body.Kind, line.Body.Enabled) = (BodyKind.Kinematic, false);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        BigBannerHide();
        BrevvoAudio.instance?.PlayBGM();
        Pencil.Active = false;
        // The lookup waits for OnStart because the manager is added to the scene before
        // LevelBuilder makes the taps and the glass.
        waterTap = [.. Scenes.Tagged(Tags.Tap)];
        looseBodies = [.. Scenes.Tagged(Tags.Glass).Concat(Scenes.Tagged(Tags.Obstacle)).Select(node => node.Require<Body>())];
        // Keeps the glass and the loose pieces from falling while the player is still drawing.
        Array.ForEach(looseBodies, body => body.Kind = BodyKind.Static);

        lineCreator.Began += _ =>
        {
            drawnOnce = false;
            BrevvoAudio.instance?.PlayPencilSound();
        };
        // A discarded stroke only silences the pencil: the level has not started, and the player
        // can draw again.
        lineCreator.Discarded += () => BrevvoAudio.instance?.StopSound();
        lineCreator.Accepted += _ => StartLevel();
        timer.endTime = SecondsForFirstDrop;
        timer.OnTimerCompleteAction += LevelFail;
        ShowHints(activeHint);

        StaticsForEvents.EventLevelStart(BrevvoStatic.Label, BrevvoPreferences.Level);
        EventsManager.SendLevelStarted(GameName.FillTheBottle, GameType.Draw, BrevvoPreferences.Level);
    }

    protected override void OnUpdate()
    {
        if (!drawnOnce)
            UpdatePenCapacity();
    }

    private void ScheduleAds()
    {
        // The delays set the order, not the lines: the interstitial is called at 0.1 seconds and
        // the banner at 0.2.
        After(0.2f, BigBannerShow);
        After(0.1f, CallInterstitial);
    }
}
