namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The base of the four mini-games: how a level starts, how it is counted, and the way back to the match scene.</summary>
internal abstract class CommonMiniGames : Component
{
    private const string Placement = "Orlenne";

    public required AppFrame Frame { get; init; }
    public Node SuccessPanel { get; set; } = null!;
    public Node FailPanel { get; set; } = null!;

    public virtual void LoadNextScene()
    {
        if (Progress.MatchLevel >= MatchingLevels.Count)
            Progress.MatchLevel = 0;
        Scenes.Load(MatchScene.Name);
    }

    /// <summary>Every completion comes through here, so it also clears the due flags and counts the chain level.</summary>
    public void PlayCompletionSound()
    {
        Progress.IsQuizDue = Progress.IsPictureDue = false;
        Progress.CountChainLevel();
        After(1, GiveDelay);
    }

    public virtual void RestartLevel() => Frame.Load(1, Scenes.Reload);

    protected static void PlayFailSound() => Sfx.Lose.Play();

    protected static void ShowLevelEndAds()
    {
        AdCaller._inst?.callInterLevels(Placement);
        BigBanner.instance?.bannerBigBannerShow();
    }

    protected abstract void StartFunction();

    protected sealed override void OnStart()
    {
        StartFunction();
        GameManager.Instance.isSettingPanelOn = false;
    }

    private static void GiveDelay() => Sfx.Win.Play();
}
