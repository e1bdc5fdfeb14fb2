namespace Zorvane.Shell;

/// <summary>The one way from a game back to the hub.</summary>
public sealed class LoadingOnHomeBtn : Component
{
    private const float Seconds = 2;

    public static LoadingOnHomeBtn? instance => Singleton.Of<LoadingOnHomeBtn>();

    public required Node LoadingPanel { get; init; }
    public required Sprite fillBar { get; init; }

    /// <summary>What a plain Home button does.</summary>
    public static void GoHome() => instance?.EnableLoading();

    public void EnableLoading()
    {
        BigBanner.instance?.bannerBigBannerShow();
        LoadingPanel.Active = true;
        fillBar.KillTweens();
        fillBar.Fill = 0;

        // Unscaled, since a game may have left its time scale at 0.
        fillBar.FillTo(1, Seconds).Eased(Ease.Linear).Unscaled().OnComplete(() =>
        {
            BigBanner.instance?.bannerBigBannerHide();
            Time.Scale = 1;

            // At the end of the frame, so that no scene change of the game's own can come after it and win.
            After(Wait.EndOfFrame, () => Scenes.Load(HubScene.Name));
        });
    }

    public void DisableLoading()
    {
        BigBanner.instance?.bannerBigBannerHide();
        LoadingPanel.Active = false;
        fillBar.Fill = 0;
    }

    protected override void OnCreate() => Singleton.Claim(this);
}
