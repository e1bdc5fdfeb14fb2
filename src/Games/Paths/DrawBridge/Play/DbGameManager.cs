/*
 * Runs a level from the first stroke to its result. OnStart ties the line drawer's events to the
 * pencil sound and the character; a released line sets the character running and starts the
 * countdown that OnUpdate takes down. The character decides the result, OnDecided then stops the
 * clock and the drawing, and LevelCompleted or LevelFailed follows after the character's own
 * delay.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>One level: nothing moves until the line is released, and from then on the countdown runs.</summary>
internal sealed class DbGameManager() : TrackedGameManager(Label, LevelTrack.Bridge)
{
    public const string Label = "DrawBridge";

    private const float timeToCheck = 10;
    private const float WarningSeconds = 3;

    private AudioSource pencil = null!;
    /// <summary>
    /// Null until a count has been shown, so the first one differs from it and is displayed.
    /// </summary>
    private int? shownCount;

    public static DbGameManager? Instance => Singleton.Of<DbGameManager>();

    public required LineCreator lineCreator { get; init; }
    public required Label timerText { get; init; }
    public DbLevelManager? levelManager { get; set; }
    public float timeLeft { get; private set; } = timeToCheck;
    public bool isTimerRunning { get; private set; }

    protected override int ReportedLevel => Track.Stored();

    public static void GoToMenu() => LoadingOnHomeBtn.GoHome();

    public void LevelCompleted()
    {
        Store.Add("MiniPuzzle9", 1);
        Conclude(LevelStatus.Win);
        DoublePointsPopupActive();
    }

    public void LevelFailed()
    {
        Log.Write("Level Failed");
        Conclude(LevelStatus.Fail);
    }

    public void DoublePointsPopupActive() => Hud.Bonus.Open();

    /// <summary>The report comes after the step, so it carries the next level's number.</summary>
    public void SkiplevelReward()
    {
        EventsManager.Placement = "Skip";
        NextLevel();
        Report(LevelStatus.Win);
    }

    public void HintActive()
    {
        (EventsManager.Placement, Hud.hintButton.Node.Active) = ("Hint", false);
        levelManager?.HintActive();
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        pencil = Node.Add(new AudioSource(BridgeSounds.Pencil) { Loop = true });
        lineCreator.Began += _ => BeginStroke();
        lineCreator.Discarded += Refuse;
        lineCreator.Accepted += Release;
        ReportStart(GameName.DrawBridge, GameType.Draw);
    }

    protected override void OnUpdate()
    {
        // Set each frame, so the looping sound falls silent while the pointer is up, or once
        // sounds are turned off, without being stopped and started again.
        pencil.Mute = !Pointer.Held || !TrilogyAudio.SoundsAreHeard;
        if (!isTimerRunning)
            return;
        timeLeft -= Time.Delta;
        // Halves round to the even number: 3 shows until 2.5 seconds are left, 2 from there
        // through 1.5, then 1, and 0 from 0.5 on.
        if (timeLeft <= WarningSeconds)
            ShowCount((int)MathF.Round(timeLeft, MidpointRounding.ToEven));
        if (timeLeft <= 0)
            levelManager?.character.Lose(delay: 0);
    }

    /// <summary>
    /// Holds for a win too: with the clock stopped, time can't run out on a character who is just
    /// sitting down.
    /// </summary>
    protected override void OnDecided() => (isTimerRunning, lineCreator.Enabled, timerText.Node.Active) = (false, false, false);

    private void BeginStroke()
    {
        Log.Write("Draw call!!!!!!!!!!");
        pencil.Play();
    }

    /// <summary>A stroke too short to be a bridge falls away; the character shakes its head so that the player draws again.</summary>
    private void Refuse()
    {
        pencil.Stop();
        audioManager.PlayOnce(Sfx.Refuse);
        levelManager?.character.Refuse();
    }

    private void Release(DrawnLine line)
    {
        pencil.Stop();
        // Added only now, so the line makes no knocks while it is being drawn.
        line.Node.Add(new Clatter());
        levelManager?.RunCharacter();
        (isTimerRunning, Hud.hintButton.Interactable) = (true, false);
    }

    private void ShowCount(int count)
    {
        // OnUpdate calls this every frame of the last seconds; the punch and the tick must come
        // once per number.
        if (shownCount == count)
            return;
        (shownCount, timerText.Text) = (count, $"Failed in: {count}");
        timerText.Node.Punch();
        audioManager.PlayOnce(Sfx.Tick);
    }
}
