namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>
/// The ways out of the match scene. Levels come in pairs, and those that pay and close a pair make a mini-game or a picture due.
/// </summary>
internal sealed class MatchContinuations(MiniGameMatch match) : Component
{
    private static int TotalLevel => MatchingLevels.Count;
    private const float FadeSeconds = 0.5f;

    private bool isLeaving;

    private static bool StartsAPair => Progress.MatchLevel % 2 == 0;

    public void PressNext()
    {
        if (!Lock())
            return;
        Progress.MatchLevel++;
        match.LoadNextScene();
    }

    /// <summary>After the last level this stores one too many, which the next start wraps.</summary>
    public void NoThanksFunc() => Continue(delay: 0, fillSeconds: 1, Scenes.Reload);

    public void FourStarRating() => DisableRatingPanelFunc();

    public void FiveStarRating() => DisableRatingPanelFunc();

    public void DisableRatingPanelFunc() => Continue(delay: 0.5f, fillSeconds: 2, () => LoadNext(marksDue: StartsAPair));

    /// <summary>Makes something due after any level. No button is bound to it.</summary>
    public void PlayMatchOrMiniGame() => Continue(delay: 0.5f, fillSeconds: 2, () => LoadNext(marksDue: true));

    public void LoadMiniGames() => match.Frame.FadeOut(FadeSeconds, Route.LoadUnguarded);

    public void LoadConnectImageGames() => match.Frame.FadeOut(FadeSeconds, () =>
    {
        Progress.PictureComesNext = false;
        Scenes.Load(ConnectImageScene.Name);
    });

    /// <summary>True only the first time, so that a level is paid and counted once.</summary>
    private bool Lock()
    {
        if (isLeaving)
            return false;
        foreach (var button in match.SuccessPanel.GetAll<Button>(includeInactive: true))
            button.Interactable = false;
        return isLeaving = true;
    }

    private void Continue(float delay, float fillSeconds, Action leave)
    {
        if (Lock())
            Run(RewardAndLeave(delay, fillSeconds, leave));
    }

    private IEnumerable<Wait> RewardAndLeave(float delay, float fillSeconds, Action leave)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        match.PlayCompletionSound();
        Celebration.ThrowCoins();
        Progress.Pay();
        yield return Wait.Seconds(1);
        match.SuccessPanel.Active = true;
        yield return Wait.Seconds(1);
        match.Frame.Load(fillSeconds, () =>
        {
            Progress.MatchLevel++;
            leave();
        });
    }

    private void LoadNext(bool marksDue)
    {
        if (marksDue && Progress.MatchLevel < TotalLevel)
            Progress.MarkDueKind();
        match.LoadNextScene();
    }
}
