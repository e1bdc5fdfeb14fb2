namespace Zorvane.Games.Logic.GridPaths;

/// <summary>Chooses the level of a path game from its stored progress, plays its sounds and shows its completion panel.</summary>
/// <param name="label">The game's name in reports, and the beginning of its stored keys.</param>
internal abstract class PathGameManager(string label, int levelCount) : Component
{
    private AudioSource sound = null!;

    public required Label levelText { get; init; }
    public required Node levelCompletePanel { get; init; }
    public required Sound connect { get; init; }
    public required Sound disconnect { get; init; }
    public required Sound complete { get; init; }

    public bool isCompleted { get; set; }
    public int levelIndex { get; private set; }

    /// <summary>How many levels have been completed.</summary>
    public int QuistralLevel
    {
        get => Math.Clamp(Store.GetInt($"{label}Level"), 0, int.MaxValue - 1);
        private set => Store.SetInt($"{label}Level", value);
    }

    protected abstract ReplayMemory Replay { get; }

    public int GetQuistralBest() => Store.GetInt($"{label}Best");

    public void SetQuistralBest(int moves) => Store.SetInt($"{label}Best", moves);

    /// <summary>
    /// A best score is kept only by <see cref="SetQuistralBest"/>; this check has nothing to compare and leaves it as it is.
    /// </summary>
    public void CheckBest()
    {
    }

    public static bool IsAudioAllowed() => true;

    public virtual void LevelComplete(int level)
    {
        StaticsForEvents.EventLevelComplete(label, level);
        EventsManager.SendLevelFinished(LevelStatus.Win);
    }

    public virtual void LevelFail(int level)
    {
        StaticsForEvents.EventLevelFail(label, level);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
    }

    public void NextLevelPressed() => LevelComplete(++QuistralLevel);

    /// <summary>A plain reload: a restart would repeat one level for ever past the end of the list.</summary>
    public void Advance()
    {
        NextLevelPressed();
        Scenes.Reload();
    }

    public void Restart()
    {
        Replay.isReplay = true;
        Scenes.Reload();
    }

    public void OnComplete()
    {
        Log.Write("Completed!!!");
        isCompleted = true;
        After(1, LevelCompletePanel);
    }

    public void PlayConnect() => PlayClip(connect);

    public void PlayDisconnect() => PlayClip(disconnect);

    public void PlayOneShotClip(Sound clip, float pitch = 1)
    {
        if (!StaticsForEvents.isSoundOnOff)
            sound.PlayOnce(clip, pitch: pitch);
    }

    /// <summary>Creates the board of <see cref="levelIndex"/>, and names and reports it.</summary>
    protected abstract void OpenLevel(bool isPastTheEnd);

    protected override void OnAttach() => sound = Node.Add(new AudioSource());

    protected override void OnStart()
    {
        LoadLevel();
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected void LevelStart(GameName game, int level)
    {
        StaticsForEvents.EventLevelStart(label, level);
        EventsManager.SendLevelStarted(game, GameType.Puzzle, level);
    }

    private void LoadLevel()
    {
        var isPastTheEnd = QuistralLevel >= levelCount;
        levelIndex = isPastTheEnd ? Replay.Choose(levelCount) : QuistralLevel;
        OpenLevel(isPastTheEnd);
    }

    private void LevelCompletePanel()
    {
        AdCaller._inst?.callInterLevels(label);
        levelCompletePanel.Active = true;
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        BigBanner.instance?.bannerBigBannerShow();
        After(0.5f, () => PlayClip(complete));
    }

    private void PlayClip(Sound clip)
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        sound.Clip = clip;
        sound.Play();
    }
}
